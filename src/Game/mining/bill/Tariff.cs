namespace Hashyard.Game;

/// <summary>What a location's electricity costs, and how often it is billed.</summary>
/// <param name="BillInterval">In seconds.</param>
/// <param name="PricePerEnergy">For one unit of power over one billing unit of time.</param>
public sealed record Tariff(
    float BillInterval, float PricePerEnergy,
    int EcoTaxPercentage, int CityTaxPercentage, int EnergyTaxPercentage, int VatPercentage)
{
    /// <summary>Far beyond any balance, and low enough for the taxes on it to fit their type.</summary>
    const float HighestCharge = 1e15f;

    /// <param name="units">The billing units of time that have passed.</param>
    public Invoice Charge(float averagePower, int prestigeLevel, float units)
    {
        // Rounding can leave the meter of an empty hall just below zero.
        float exact = Math.Clamp(averagePower * (PricePerEnergy * prestigeLevel) * units, 0, HighestCharge);
        long charge = (long)exact, ecoTax = (long)(exact * EcoTaxPercentage / 100);
        long cityTax = charge * CityTaxPercentage / 100, energyTax = charge * EnergyTaxPercentage / 100;
        long subtotal = charge + ecoTax + cityTax + energyTax;
        return new(ecoTax, cityTax, energyTax, subtotal, subtotal * VatPercentage / 100);
    }
}

public readonly record struct Invoice(long EcoTax, long CityTax, long EnergyTax, long Subtotal, long Vat)
{
    public long Total => Subtotal + Vat;

    /// <summary>What is paid through the rewarded offer.</summary>
    public float Discounted => GlobalGateway.discountRate * Total;
}

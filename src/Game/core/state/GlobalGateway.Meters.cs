/*
 * Changes the active location's experience, level and meters in its record and broadcasts each
 * change. Power, temperature and parking go through a private method for each meter, which finds
 * the record and hands its fields by reference to the shared Change. Experience works in two
 * steps: AddExp only reports that a level is due, and the level rises through a separate call to
 * LevelUp.
 */
namespace Hashyard.Game;

public readonly record struct ExpChange(int Exp, int MaxExp, int Added);

// Each of these does nothing where the scene's record has no such meter. A change of capacity is announced as 0.
public sealed partial class GlobalGateway
{
    public static readonly Broadcast<ExpChange> OnExpChange = new();
    public static readonly Broadcast OnLevelUp = new();
    public static readonly Broadcast<float> OnPowerChange = new();
    public static readonly Broadcast<float> OnTempChange = new();
    public static readonly Broadcast<float> OnSecurityChange = new();
    public static readonly Broadcast<float> OnParkingChange = new();

    /// <summary>Returns whether a level-up is due. At the highest level nothing is gained.</summary>
    public bool AddExp(int exp)
    {
        if (CurrentBaseLevelData is not { } level || level.level == level.maxLevel)
            return false;
        // Experience past the maximum is kept: 90 of 100 plus 15 announces 105, 100 and 15, and
        // returns true.
        level.exp += exp;
        OnExpChange.Raise(new(level.exp, level.maxExp, exp));
        return level.exp >= level.maxExp;
    }

    public void LevelUp()
    {
        if (CurrentBaseLevelData is not { } level)
            return;
        // Only the level number changes before the broadcast; exp and maxExp stay as they were.
        level.level++;
        OnLevelUp.Raise();
    }

    public void AddPower(float power) => ChangePower(power, capacity: 0);

    public void AddMaxPower(float addMaxPower) => ChangePower(load: 0, addMaxPower);

    public void AddTemp(float temp) => ChangeTemp(temp, capacity: 0);

    public void AddMaxTemp(float addMaxTemp) => ChangeTemp(load: 0, addMaxTemp);

    public void AddParking(float addParking) => ChangeParking(addParking, capacity: 0);

    public void AddMaxParking(float addMaxParking) => ChangeParking(load: 0, addMaxParking);

    public void AddSecurity(float security)
    {
        (CurrentBaseLevelData as Basic2Level)?.security += security;
        OnSecurityChange.Raise(security);
    }

    void ChangePower(float load, float capacity)
    {
        if (CurrentBaseLevelData is { } level)
            Change(OnPowerChange, ref level.power, load, ref level.maxPower, capacity);
    }

    void ChangeTemp(float load, float capacity)
    {
        if (CurrentBaseLevelData is { } level)
            Change(OnTempChange, ref level.temp, load, ref level.maxTemp, capacity);
    }

    void ChangeParking(float load, float capacity)
    {
        if (CurrentBaseLevelData is Basic2Level level)
            Change(OnParkingChange, ref level.parking, load, ref level.maxParking, capacity);
    }

    static void Change(Broadcast<float> changed, ref float meter, float load, ref float maximum, float capacity)
    {
        // Both fields are written before the broadcast, so a handler that reads the record sees
        // the new values. For capacity it has to read them, because only the load is passed:
        // AddMaxPower(50) raises 0.
        meter += load;
        maximum += capacity;
        changed.Raise(load);
    }
}

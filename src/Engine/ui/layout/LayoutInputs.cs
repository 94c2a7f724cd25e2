using System.Runtime.CompilerServices;

namespace Hashyard.Engine;

/// <summary>
/// Everything that a canvas's layout and quads are made from, written down by a walk over its elements that only reads
/// and compares. Each value is compared with the one written in the same place the time before, and then takes its place.
/// </summary>
sealed class LayoutInputs
{
    uint[] values = new uint[64];
    object?[] references = new object?[16];
    int valueCount, referenceCount, lastValues = -1, lastReferences = -1;
    bool stopped;

    /// <summary>Counts the walks over the canvas, each of which writes everything down.</summary>
    public long Walk { get; private set; }

    /// <summary>How many values were found changed in this walk so far: an element compares it before and after its own.</summary>
    public int Changes { get; private set; }

    /// <summary>Where the next values go, which tells an element whether its own came at the same place as before.</summary>
    public (int Values, int References) Position => (valueCount, referenceCount);

    /// <summary>Whether an element of this walk does not tell its canvas of its changes, so that the canvas is walked each time.</summary>
    public bool Untold { get; set; }

    public void Begin() => (valueCount, referenceCount, Changes, Walk, Untold) = (0, 0, 0, Walk + 1, false);

    /// <summary>Ends a walk that found a change before it was done: the next walk cannot find everything as it was.</summary>
    public void Stop() => stopped = true;

    /// <returns>Whether everything was as it was written the time before.</returns>
    public bool End()
    {
        bool same = !stopped && Changes == 0 && valueCount == lastValues && referenceCount == lastReferences;
        stopped = false;
        // What is no longer written is let go of.
        if (lastReferences > referenceCount)
            Array.Clear(references, referenceCount, lastReferences - referenceCount);
        (lastValues, lastReferences) = (valueCount, referenceCount);
        return same;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(uint value)
    {
        if (valueCount == values.Length)
            Array.Resize(ref values, 2 * values.Length);
        ref uint before = ref values[valueCount++];
        if (before != value)
            (before, Changes) = (value, Changes + 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(int value) => Add((uint)value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(bool value) => Add(value ? 1u : 0u);

    // Bit for bit, so that -0 and NaN count as changes rather than hide one.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(float value) => Add(BitConverter.SingleToUInt32Bits(value));

    /// <summary>How many there are, then each: a list that grows or shrinks counts as a change even where its values agree.</summary>
    public void AddAll(IReadOnlyList<Vector2> values)
    {
        Add(values.Count);
        for (int i = 0; i < values.Count; i++)
            Add(values[i]);
    }

    /// <inheritdoc cref="AddAll(IReadOnlyList{Vector2})"/>
    public void AddAll(IReadOnlyList<object?> values)
    {
        Add(values.Count);
        for (int i = 0; i < values.Count; i++)
            Add(values[i]);
    }

    public void Add(Vector2 value)
    {
        Add(value.X);
        Add(value.Y);
    }

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }

    public void Add(Color value)
    {
        Add(value.R);
        Add(value.G);
        Add(value.B);
        Add(value.A);
    }

    public void Add(in Matrix3x2 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Edges value)
    {
        Add(value.Left);
        Add(value.Top);
        Add(value.Right);
        Add(value.Bottom);
    }

    /// <summary>An object by identity; a text by what it says, as one put together each frame is a new string.</summary>
    public void Add(object? value)
    {
        if (referenceCount == references.Length)
            Array.Resize(ref references, 2 * references.Length);
        ref var before = ref references[referenceCount++];
        if (!ReferenceEquals(before, value))
        {
            if (!(value is string text && before is string was && text == was))
                Changes++;
            before = value;
        }
    }
}

using System.Runtime.CompilerServices;

namespace Hashyard.Engine;

/// <summary>Stands in for a mutable static: a <c>static readonly</c> key whose value each stage has for itself.</summary>
public sealed class StageLocal<T>(Func<T> initial)
{
    readonly int slot = StageSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = Stage.Current.Slots;
            return ref ((StrongBox<T>)(slots[slot] ??= new StrongBox<T>(initial()))).Value!;
        }
    }
}

/// <summary>Per-stage storage by index, because singletons and systems are looked up on hot paths.</summary>
sealed class StageSlots
{
    static int reserved;
    object?[] values = [];

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            if (slot >= values.Length)
                Array.Resize(ref values, slot + 32);
            values[slot] = value;
        }
    }
}

/*
 * Holds values by slot number, which each Local draws once for the whole process, so a slot means
 * the same in every world.
 */
namespace Orbvale.Engine;

/// <summary>One world's values of every <see cref="Local{T}"/>.</summary>
internal sealed class LocalStore
{
    private static int slotCount;

    private object?[] values = new object?[128];

    public object? this[int slot]
    {
        get => slot < values.Length ? values[slot] : null;
        set
        {
            // Slot 128 is the first to grow the array, to 256.
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;
}

namespace Orbvale.Engine;

/// <summary>
/// A static value that each world keeps for itself: <c>private static readonly Local&lt;int&gt; Count = new();</c>.
/// Every changeable static of a game is one of these, so that games in one process never meet.
/// </summary>
/// <param name="initial">Makes the value that a new world starts with; without it, the type's default.</param>
public sealed class Local<T>(Func<T>? initial = null)
{
    private readonly int slot = LocalStore.NewSlot();

    public ref T Value
    {
        get
        {
            var store = World.Current.Locals;
            if (store[slot] is not Box box)
                store[slot] = box = new Box { Content = initial == null ? default! : initial() };
            return ref box.Content;
        }
    }

    private sealed class Box
    {
        public required T Content;
    }
}

/*
 * Checks that the object pool hands idle copies back in the order they were returned, and refuses
 * names it has no template for.
 */
namespace Orbvale.Game.Tests;

public class PoolTests
{
    [Fact]
    public void Idle_copies_come_back_oldest_first_and_only_once()
    {
        new HeadlessGame().Open();
        var pool = new Node("Pool").Add(new DynamicObjectPool([new Template("Shell", _ => { })]));
        Node Take(bool idle) => pool.GetObjectForType("Shell", idle)!;
        Node first = Take(true), second = Take(true);
        // The second copy is returned twice but may be queued once. Otherwise the third idle
        // request below would hand it out again while it is in use.
        foreach (var copy in (Node[])[second, first, second])
            pool.PoolObject(copy, onlyPooled: true);

        Assert.DoesNotContain(Take(false), (Node[])[first, second]);
        Assert.Equal([second, first], [Take(true), Take(true)]);
        Assert.NotSame(second, Take(true));
        Assert.Null(pool.GetObjectForType("Pearl", true));
        Assert.False(pool.PoolObject(new Node("Pearl"), true));
    }
}

/*
 * Creates worlds on the shipped assets and steps them by several frames at once.
 */
namespace Orbvale.Engine.Tests;

internal static class TestWorld
{
    public static World Create() => new(new WorldOptions(Assets.Shipped));

    public static void Step(this World world, int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step();
    }
}

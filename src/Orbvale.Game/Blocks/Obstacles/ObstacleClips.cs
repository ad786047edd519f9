namespace Orbvale.Game;

/// <summary>The motions of obstacles. Each ends in the pose of rest, also when it is cut short.</summary>
public static class ObstacleClips
{
    /// <summary>The plain answer to a hit: a dent and a shudder.</summary>
    public static Clip Flinch(Node body) => new Clip(0.28f)
        .Scale(body, (0, 1), (0.04f, 0.86f, Ease.OutQuad), (0.14f, 1.06f), (0.28f, 1))
        .X(body, (0, 0), (0.04f, -0.045f), (0.1f, 0.04f), (0.16f, -0.025f), (0.22f, 0.01f), (0.28f, 0));

    public static Clip Rock(Node body) => new Clip(0.45f)
        .Rotation(body, (0, 0), (0.07f, 17, Ease.OutQuad), (0.19f, -12), (0.3f, 6), (0.38f, -2), (0.45f, 0))
        .Y(body, (0, 0), (0.08f, 0.07f, Ease.OutQuad), (0.19f, 0, Ease.InQuad));

    /// <summary>Ducks and shoots up, with its foot on the ground.</summary>
    public static Clip Spring(Node body) => new Clip(0.42f)
        .ScaleX(body, (0, 1), (0.06f, 1.2f), (0.17f, 0.88f), (0.3f, 1.05f), (0.42f, 1))
        .ScaleY(body, (0, 1), (0.06f, 0.72f), (0.17f, 1.24f), (0.3f, 0.95f), (0.42f, 1))
        .Y(body, (0, 0), (0.06f, -0.1f), (0.17f, 0.085f), (0.3f, -0.02f), (0.42f, 0));

    public static Clip Swell(Node body) => new Clip(0.36f)
        .Scale(body, (0, 1), (0.1f, 1.2f, Ease.OutQuad), (0.24f, 0.95f), (0.36f, 1));

    public static Clip GrowIn(Node body, LavaController slide) => new Clip(0.36f)
        .Track(slide.SetWayLeft, (0, 1), (0.26f, 0, Ease.OutCubic))
        .Scale(body, (0, 0.35f), (0.36f, 1, Ease.OutBack));

    /// <summary>Two heartbeats, for a mine that is about to go off.</summary>
    public static Clip Alarm(Node body) => new Clip(0.6f)
        .Scale(body, (0, 1), (0.08f, 1.3f, Ease.OutQuad), (0.24f, 1), (0.32f, 1.3f, Ease.OutQuad), (0.6f, 1))
        .Rotation(body, (0, 0), (0.08f, 9), (0.2f, -9), (0.32f, 9), (0.44f, -6), (0.6f, 0));

    /// <summary>Swells and trembles for as long as its lightning lasts.</summary>
    public static Clip Charge(Node body) => new Clip(0.9f)
        .Scale(body, (0, 1), (0.1f, 0.8f), (0.22f, 1.3f, Ease.OutBack), (0.7f, 1.22f), (0.9f, 1))
        .X(body, Tremble(0.2f, 0.75f, 0.025f));

    /// <summary>Turns about its upright axis, and changes while it is seen edge-on.</summary>
    public static Clip Flip(Node body, Action change) => new Clip(0.32f)
        .ScaleX(body, (0, 1), (0.12f, 0.05f, Ease.InQuad), (0.32f, 1, Ease.OutBack))
        .Y(body, (0, 0), (0.12f, 0.1f, Ease.OutQuad), (0.26f, 0, Ease.InQuad))
        .Event(0.12f, change);

    /// <summary>Spins away to a dot, and comes back changed.</summary>
    public static Clip Twirl(Node body, Action change) => new Clip(0.36f)
        .Scale(body, (0, 1), (0.14f, 0.3f, Ease.InQuad), (0.36f, 1, Ease.OutBack))
        .Rotation(body, (0, 360), (0.32f, 0, Ease.InOutQuad))
        .Event(0.14f, change);

    /// <summary>Puffs itself up in two breaths, until it bursts.</summary>
    public static Clip Burst(Node body, Action burst) => new Clip(0.45f)
        .Scale(body, (0, 1), (0.12f, 1.28f, Ease.OutQuad), (0.2f, 1.16f), (0.43f, 1.7f, Ease.OutQuad), (0.45f, 1, Ease.Step))
        .Rotation(body, Tremble(0.15f, 0.44f, 7))
        .Event(0.45f, burst);

    private static Key[] Tremble(float from, float to, float reach)
    {
        const float Beat = 0.04f;
        List<Key> keys = [(from, 0)];
        for (float time = from + Beat; time < to; time += Beat, reach = -reach)
            keys.Add((time, reach));
        return [.. keys, (to, 0)];
    }
}

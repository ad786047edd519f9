namespace Orbvale.Game;

/// <summary>The particles of the interface, in screen units.</summary>
public static class Glitter
{
    /// <summary>A small burst where something lands or appears.</summary>
    public static readonly ParticleStyle Sparks = new("fx/spark", 14)
    {
        Lifetime = (0.35f, 0.7f),
        Speed = (250, 620),
        Drag = 4,
        Size = (26, 54),
        EndScale = 0.2f,
        Spin = (-180, 180),
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>A big burst for a win.</summary>
    public static readonly ParticleStyle Confetti = new("fx/confetti", 70)
    {
        Lifetime = (1.3f, 2.2f),
        Direction = (20, 160),
        Speed = (500, 1700),
        Drag = 2.2f,
        Gravity = 520,
        Size = (16, 30),
        Rotation = (0, 360),
        Spin = (-420, 420),
        FadeOut = 0.25f,
        Colors = Palette.Pieces,
    };

    /// <summary>Twinkles that go on around something precious of that size.</summary>
    public static ParticleStyle Twinkle(float size) => new("fx/spark", 7)
    {
        Loop = true,
        Area = new Vector2(size),
        Lifetime = (0.7f, 1.3f),
        Size = (18, 40),
        Spin = (-60, 60),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Colors = [Color.White, Palette.Cream],
    };

    /// <summary>Bubbles that drift up over the whole screen.</summary>
    public static readonly ParticleStyle Bubbles = new("fx/bubble", 18)
    {
        Loop = true,
        Delay = -8,
        Area = new Vector2(1300, 1334),
        Lifetime = (5, 8),
        Direction = (82, 98),
        Speed = (25, 80),
        Size = (12, 40),
        FadeIn = 0.2f,
        Colors = [Color.White.WithAlpha(0.55f)],
    };
}

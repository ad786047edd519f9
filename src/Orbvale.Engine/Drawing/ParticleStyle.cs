namespace Orbvale.Engine;

/// <summary>What a <see cref="ParticleSystem"/> throws out. Lengths are in its node's units, angles in degrees.</summary>
/// <param name="Sprite">The name of each particle's picture.</param>
/// <param name="Count">The particles of one burst or, when looping, about as many as are alive at once.</param>
public sealed record ParticleStyle(string Sprite, int Count)
{
    /// <summary>A steady stream in place of one burst.</summary>
    public bool Loop { get; init; }

    /// <summary>Seconds from the activation to a particle's birth.</summary>
    public Spread Delay { get; init; }

    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>The rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The heading: 0 is to the right, 90 upward.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>The rate at which a particle loses the speed it was born with, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; bubbles have a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public Spread Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns the picture, which points right, to the particle's heading.</summary>
    public bool FacesHeading { get; init; }

    /// <summary>The share of the lifetime in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of the lifetime in which it vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>Seconds until the last particle of a burst is gone.</summary>
    public float Duration => Delay.Max + Lifetime.Max;
}

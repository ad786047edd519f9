namespace Orbvale.Engine;

/// <summary>
/// Particles around a node, from the moment it is activated. Each one's path is a formula of a seed and the time, worked
/// out only when it is drawn, so particles cost nothing in a game without a window.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Graphic
{
    private Sprite? sprite;
    private long startFrame;
    private ulong seed;

    public ParticleStyle Style { get; } = style;

    /// <summary>Starts over with a new burst.</summary>
    public void Play()
    {
        startFrame = Node.World.Frame;
        seed = (ulong)Node.World.LooksRandom.Range(0, int.MaxValue) << 32;
    }

    protected override void Awake() => sprite = Art.Get(Style.Sprite);

    protected override void OnEnable() => Play();

    protected internal override void Draw(in DrawContext context)
    {
        float elapsed = Time.Since(startFrame);
        if (sprite == null || (!Style.Loop && elapsed > Style.Duration))
            return;

        for (int i = 0; i < Style.Count; i++)
        {
            var dice = new Dice(seed + ((ulong)i << 20));
            float age = elapsed - dice.Roll(Style.Delay);
            if (Style.Loop)
            {
                // A stream is a ring of particles, evenly out of step, each born anew when its time is up.
                age -= Style.Lifetime.Max * i / Style.Count;
                float generation = MathF.Floor(MathF.Max(age, 0) / Style.Lifetime.Max);
                age -= generation * Style.Lifetime.Max;
                dice.Skip((ulong)generation * 16);
            }

            float lifetime = dice.Roll(Style.Lifetime);
            if (age >= 0 && age < lifetime)
                DrawParticle(context, sprite, ref dice, age, age / lifetime);
        }
    }

    private void DrawParticle(in DrawContext context, Sprite picture, ref Dice dice, float age, float life)
    {
        float heading = dice.Roll(Style.Direction);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        float reach = dice.Roll(Style.Speed) * (Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age);
        var position = Style.Area * new Vector2(dice.Roll((-0.5f, 0.5f)), dice.Roll((-0.5f, 0.5f)))
            + new Vector2(cos * reach, sin * reach - Style.Gravity * age * age / 2);
        float angle = dice.Roll(Style.Rotation) + dice.Roll(Style.Spin) * age + (Style.FacesHeading ? heading : 0);
        float width = dice.Roll(Style.Size) * float.Lerp(1, Style.EndScale, Style.EndScale > 1 ? Ease.OutCubic.At(life) : life);

        var color = Style.Colors[(int)dice.Roll((0, Style.Colors.Count - 0.001f))] * context.Tint;
        float fade = MathF.Min(
            life < Style.FadeIn ? life / Style.FadeIn : 1, 1 - life < Style.FadeOut ? (1 - life) / Style.FadeOut : 1);

        context.Painter.SetTransform(
            Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) with { Translation = position } * context.Transform);
        context.Painter.DrawSprite(
            picture,
            Rect.Around(Vector2.Zero, picture.Size * (width / picture.Size.X)),
            new SpriteStyle(color.WithAlpha(color.A * fade)) { Additive = Style.Additive });
    }

    /// <summary>One particle's random values: the same ones, in the same order, in every frame.</summary>
    private struct Dice(ulong key)
    {
        public float Roll(Spread spread) => float.Lerp(spread.Min, spread.Max, RandomStream.Noise(key++));

        public void Skip(ulong rolls) => key += rolls;
    }
}

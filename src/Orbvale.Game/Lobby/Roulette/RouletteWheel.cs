namespace Orbvale.Game;

/// <summary>The prize wheel: its prizes and their odds, and the disc that turns to one of them.</summary>
public sealed class RouletteWheel : Component
{
    /// <summary>As long as the sound of the spin.</summary>
    private const float SpinSeconds = 3.6f;

    /// <summary>Degrees a second. Any faster, and the shortest spin would overshoot and turn back.</summary>
    private const float StartSpeed = 620;

    /// <summary>Degrees by which the pointer stays clear of a wedge's edges.</summary>
    private const float EdgeMargin = 5;

    private const int Bulbs = 16;
    private const float RareWeight = 6;

    private readonly Animator lights = new();
    private Node RouletteBase = null!;
    private Node pointer = null!;

    /// <summary>The wedges, clockwise. The weights add up to 100.</summary>
    public static IReadOnlyList<(RewardItem Prize, float Weight)> Slots { get; } =
    [
        (new(EUseItem.HAMMER, 1), 10),
        (RewardItem.Gold(100), 22),
        (new(EUseItem.COLOR, 1), 4),
        (RewardItem.Gold(150), 12),
        (new(EUseItem.BOMB, 1), 6),
        (RewardItem.Gold(50), 32),
        (new(EUseItem.CROSS, 1), 8),
        (RewardItem.Gold(200), 6),
    ];

    private static float Wedge => 360f / Slots.Count;

    public static bool IsRare(int slot) => Slots[slot].Weight <= RareWeight;

    public static RouletteWheel Create(Node parent, float x, float y)
    {
        var wheel = parent.Group("Wheel", x, y).Add<RouletteWheel>();
        wheel.Build();
        return wheel;
    }

    /// <summary>Draws the index of a slot by the weights.</summary>
    public static int Draw()
    {
        float rest = Rng.Range(0, Slots.Sum(slot => slot.Weight));
        for (int slot = 0; slot < Slots.Count - 1; slot++)
        {
            rest -= Slots[slot].Weight;
            if (rest < 0)
                return slot;
        }

        return Slots.Count - 1;
    }

    /// <summary>Turns two or three times round and comes to rest with that slot under the pointer.</summary>
    public Wait SpinTo(int slot)
    {
        float angle = EdgeOf(slot) + Rng.Looks.Range(EdgeMargin, Wedge - EdgeMargin) + 360 * Rng.Looks.Range(2, 4);
        var curve = new Curve(new CurveKey(0, 0, OutSlope: StartSpeed), new CurveKey(SpinSeconds, angle));
        lights.SetTrigger("Spin");
        var spin = Tween.Run(Node, SpinSeconds, share => TurnTo(curve.Evaluate(share * SpinSeconds)))
            .SetEase(Ease.Linear)
            .OnComplete(() => lights.SetTrigger("Idle"));
        return Wait.Until(() => !spin.IsPlaying);
    }

    /// <summary>Where the slot's wedge begins, in degrees clockwise from the top.</summary>
    private static float EdgeOf(int slot) => Wedge * (slot + 1);

    private static Vector2 OnCircle(float degrees, float radius) =>
        radius * new Vector2(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));

    private void TurnTo(float angle)
    {
        const float Flick = 22;
        RouletteBase.Rotation = angle;

        // Each edge that passes pushes the pointer's tip aside.
        float pastEdge = (angle + EdgeMargin) % Wedge / (2 * EdgeMargin);
        pointer.Rotation = pastEdge < 1 ? -Flick * MathF.Sin(pastEdge * MathF.PI) : 0;
    }

    private void Build()
    {
        Node.Picture("wheel/stand", 0, -290, 440, 240);
        RouletteBase = Node.Picture("wheel/disc", 0, 0, 520).Node;
        foreach (var (slot, (prize, _)) in Slots.Index())
        {
            float middle = EdgeOf(slot) + Wedge / 2;
            var place = OnCircle(middle, 190);
            RewardView.Create(RouletteBase, place.X, place.Y, 100, prize).Node.Rotation = -middle;
        }

        Node.Picture("wheel/rim", 0, 0, 600);
        BuildLights();
        Node.Picture("wheel/hub", 0, 0, 130);
        pointer = Node.Group("Pointer", 0, 292);
        pointer.Picture("wheel/pointer", 0, -18, 90, 120);
    }

    private void BuildLights()
    {
        var unlit = Node.Group("Bulbs");
        Node[] lit = [Node.Group("Even"), Node.Group("Odd")];
        for (int i = 0; i < Bulbs; i++)
        {
            var place = OnCircle((i + 0.5f) * 360 / Bulbs, 272);
            unlit.Picture("wheel/bulb_off", place.X, place.Y, 56);
            lit[i % 2].Picture("wheel/bulb_on", place.X, place.Y, 56);
        }

        Clip Blink(float seconds) => new Clip(seconds)
            .Alpha(lit[0], (0, 1), (seconds / 2, 0), (seconds, 1))
            .Alpha(lit[1], (0, 0), (seconds / 2, 1), (seconds, 0))
            .Loop();

        Node.Add(lights);
        lights.State("Idle", Blink(1.6f)).AsDefault();
        lights.State("Spin", Blink(0.4f));
    }
}

/*
 * Shows one goal as an icon with either a count or a tick. The constructor builds the tick and the
 * sparks once, with their clips, and leaves them inactive; SetCount and Sparkle later just switch
 * nodes on and off. The slot can therefore serve one stage after another.
 */
namespace Orbvale.Game;

/// <summary>One goal in the HUD: its icon, with the count that is left or a tick.</summary>
public sealed class GoalSlot
{
    public const float Width = 96;

    private static readonly ParticleStyle Sparks = Glitter.Sparks with { Count = 8, Speed = (160, 380), Size = (20, 40) };

    private readonly Image image;
    private readonly NumberLabel count;
    private readonly Node check;
    private readonly Node sparks;

    public GoalSlot(Node parent)
    {
        Node = parent.Group("Goal");
        image = Node.Picture(null, -4, 8, 88);
        count = new NumberLabel(Node.Text("", TextStyles.Light(36) with { Wrap = false }, 16, -29, 72, 50));

        check = Node.Picture("items/stamp_done", 24, -26, 52).Node;
        check.Play(new Clip(0.3f).PopIn(check).Event(0.1f, () => Sfx.CheckMissionClear.Play()));
        check.SetActive(false);

        sparks = Node.Particles(Sparks).Node;
        // The clip moves nothing; it serves as a timer that switches the sparks off when their
        // duration is over.
        sparks.Play(new Clip(Sparks.Duration)).OnExit(() => sparks.SetActive(false));
        sparks.SetActive(false);
    }

    public Node Node { get; }

    public Node Icon => image.Node;

    public void SetIcon(Sprite? sprite) => image.Sprite = sprite;

    public void SetCount(int left)
    {
        // An unchanged count stops here, so the tick is not switched on anew.
        if (!count.Show(left))
            return;
        // Zero or less swaps the number for the tick, and a later count above zero swaps them
        // back.
        count.Label.Node.SetActive(left > 0);
        check.SetActive(left <= 0);
    }

    /// <summary>Answers an icon that has landed.</summary>
    public void Sparkle()
    {
        Icon.Bump();
        sparks.SetActive(true);
    }
}

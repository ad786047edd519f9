/*
 * Plays the prize's entry and exit and reports the end of each: ChangeItem fills and activates the
 * node, whose default state On ends in onShown, and Hide triggers Off, which deactivates the node
 * and then calls onHidden.
 */
namespace Orbvale.Game;

/// <summary>The prize of a spin, shown large over the wheel until it is collected.</summary>
public sealed class AnimationGetItem(RewardView prize, Animator animator) : Component
{
    public static AnimationGetItem Create(Node wheel, Action onShown, Action onHidden)
    {
        var node = wheel.Group("Prize");
        node.Picture("fx/glow", 0, 0, 800).Color = Palette.Abyss;
        node.Picture("fx/glow", 0, 0, 700).Color = Palette.Abyss;
        node.Rays(0, 0, 620);
        var prize = RewardView.Create(node, 0, 15, 270);
        var animator = node.Add<Animator>();
        animator.State("On", new Clip(0.5f).PopIn(node, 0, 0.45f)).AsDefault().OnExit(onShown);
        animator.State("Off", new Clip(0.25f).PopOut(node, 0, 0.25f)).OnExit(() =>
        {
            node.SetActive(false);
            onHidden();
        });
        // Must start inactive: On is the default state and would otherwise play before ChangeItem
        // has set a prize.
        node.SetActive(false);
        return node.Add(new AnimationGetItem(prize, animator));
    }

    public void ChangeItem(RewardItem reward)
    {
        prize.Show(reward);
        Node.SetActive(true);
        Node.Parent!.Particles(Glitter.Confetti);
    }

    public void Hide() => animator.SetTrigger("Off");
}

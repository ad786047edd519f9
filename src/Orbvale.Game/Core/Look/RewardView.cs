/*
 * Create builds the picture and the label, empty unless a reward is given, and Show fills them, so
 * one view can change its prize later.
 */
namespace Orbvale.Game;

/// <summary>A prize's picture with its amount across the foot.</summary>
public sealed class RewardView(Image image, Label amount) : Component
{
    public static RewardView Create(Node parent, float x, float y, float size, RewardItem? reward = null)
    {
        var node = parent.Group("Reward", x, y);
        // For size 100: text of 34 in a box 120 by 50, centred 47 below the middle.
        var style = TextStyles.Outlined(14 + size * 0.2f, Color.White, Palette.Ink);
        var view = node.Add(new RewardView(
            node.Picture(null, 0, 0, size),
            node.Text("", style, 0, -size * 0.47f, size * 1.2f, 22 + size * 0.28f)));
        if (reward != null)
            view.Show(reward);
        return view;
    }

    public void Show(RewardItem reward) => (image.Sprite, amount.Text) = (Art.Get(reward.Picture), reward.intValue.ToString());
}

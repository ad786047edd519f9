/*
 * Starts tweens on a node's position, scale or alpha. Each registers with the node's world when
 * made, but reads its start value only at its first shown frame, so one appended to a sequence
 * continues from wherever the node is then.
 */
namespace Orbvale.Engine;

/// <summary>The everyday tweens.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        Tween.To(node, () => node.Scale, value => node.Scale = value, new Vector2(scale), seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Tween.To(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    /// <summary>Stops every tween and sequence of the node where it is.</summary>
    public static void KillTweens(this Node node) => node.World.Tweens.KillAllOf(node);
}

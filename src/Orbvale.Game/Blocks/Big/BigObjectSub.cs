namespace Orbvale.Game;

/// <summary>One breakable part of a <see cref="BigObject"/>: a padlock, a gem or a gate.</summary>
public sealed class BigObjectSub(Image subRenderer, Animator animator) : Component
{
    public EColor Color { get; set; } = EColor.NONE;

    /// <summary>The part's cell, counted from the object's left-top one.</summary>
    public Vector2Int Matrix { get; init; }

    /// <summary>The direction of the side hit that breaks it.</summary>
    public EDirection Direction { get; init; } = EDirection.NONE;

    public bool Damaged { get; private set; }

    /// <summary>Broken, and still on its way out of sight.</summary>
    public bool IsFalling => Damaged && Node.ActiveSelf;

    public void SetSprite(Sprite? sprite) => subRenderer.Sprite = sprite;

    /// <summary>The part counts as gone at once; its animation hides it.</summary>
    public void Break()
    {
        Damaged = true;
        animator.SetTrigger("Damage");
    }
}

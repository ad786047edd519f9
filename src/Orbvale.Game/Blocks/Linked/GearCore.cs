namespace Orbvale.Game;

/// <summary>The hub of a <see cref="Game.Gear"/>. It shows the sense of turning, and a press reverses it for free.</summary>
public sealed class GearCore : ObstacleBlock
{
    public Gear? Gear { get; set; }

    public override void ApplySprite()
    {
        base.ApplySprite();
        if (Gear is { IsClockwise: false })
            Renderer.Sprite = Art.Get("parts/gear_counter_clockwise");
    }

    protected override void OnMouseDown()
    {
        if (Gear == null)
            return;

        Sfx.GearPush.Play();
        SetAnimTrigger(Gear.IsClockwise ? "R_L" : "L_R");
        Gear.ChangeDirection();
    }
}

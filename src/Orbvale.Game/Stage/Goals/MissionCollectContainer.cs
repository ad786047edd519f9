namespace Orbvale.Game;

/// <summary>The pictures that stand for goals.</summary>
public static class MissionCollectContainer
{
    /// <summary>The picture beside a goal's count.</summary>
    public static Sprite? Icon(this MissionKind goal) => goal.ID == EID.NORMAL
        ? SpriteContainer.GetSpriteOrNull(goal.ID, goal.color, 1)
        : SpriteContainer.GetMissionImage(goal.ID);

    /// <summary>The picture that flies to the counter. The value is the target's colour, or a tablet's size.</summary>
    public static Sprite? GetSpriteOrNull(EID id, int value) => id switch
    {
        EID.NORMAL or EID.GLASS_COLOR or EID.GIFTBOX or EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA =>
            SpriteContainer.GetSpriteOrNull(id, (EColor)value, 1),
        EID.BIG_SIDE_COLOR => Art.Get($"parts/big_side_color_{((EColor)value).FileName()}"),
        EID.TABLET => SpriteContainer.GetSpriteOrNull(id, EColor.NONE, value + 1),
        EID.RELIC_IN_INVISIBLE_BOX => Art.Get("parts/turtle"),
        _ => SpriteContainer.GetMissionImage(id),
    };
}

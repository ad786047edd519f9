namespace Orbvale.Game;

/// <summary>How a goal's icon gets to its counter: the animation that lifts it off, and the seconds in the air.</summary>
public sealed record GoalFlight(string Trigger, float Seconds)
{
    public static readonly GoalFlight Normal = new("Normal", 1.5f);

    /// <summary>Treasures are shown off first.</summary>
    public static readonly GoalFlight Oscillate = new("Oscillate", 0.8f);

    public static readonly GoalFlight Picture = new("Picture", 0.8f);

    public static GoalFlight Of(EID id) => id switch
    {
        EID.ACTINIARIA => Picture,
        EID.DROP_RELIC1 or EID.DROP_RELIC2 or EID.DROP_RELIC3 or EID.RELIC_IN_INVISIBLE_BOX or EID.TABLET => Oscillate,
        _ => Normal,
    };
}

/*
 * Subscribes a handler that maps each event name of the skeleton to a step of BIAnimController,
 * which raises them through the same constants. Names outside the switch are ignored.
 */
namespace Orbvale.Game;

/// <summary>Turns the events of the ceremony's skeleton into the steps of the ceremony.</summary>
public static class StageClearDelegate
{
    public const string VoidEvent = "void";
    public const string FirstEvent = "first";
    public const string SecondEvent = "second";
    public const string SoundEvent = "sound";

    /// <summary>
    /// Each call adds another handler, so a second call on the same skeleton would run the steps
    /// twice.
    /// </summary>
    public static void SetAnimationEvent(Skeleton skeleton, BIAnimController controller) => skeleton.EventRaised += name =>
    {
        switch (name)
        {
            case VoidEvent:
                controller.ShowFirstAnimation();
                break;
            case FirstEvent:
                controller.ShowEndAnimation();
                break;
            case SecondEvent:
                controller.HandPlayBack();
                controller.OnAlpha();
                break;
            case SoundEvent:
                Sfx.ClearFirework.Play();
                break;
        }
    };
}

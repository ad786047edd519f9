namespace Orbvale.Game;

/// <summary>Events of the boosters' effects: between the two, the game cannot be paused.</summary>
public static class CashItemUseing
{
    public static void StartItemAnimation() => PopupManager.CurrentOrNull?.IsItemAnimation = true;

    public static void EndItemAnimation() => PopupManager.CurrentOrNull?.IsItemAnimation = false;
}

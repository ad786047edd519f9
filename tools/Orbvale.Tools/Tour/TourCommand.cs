using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orbvale.Tools.Tour;

/// <summary>
/// Plays the real program in its real window, as a new player would: the first stage, then on coming back the lobby's
/// buttons and a stage from the map, and then the editor.
/// </summary>
internal static class TourCommand
{
    private const int MostTurns = 80;

    public static Command Create()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The game's executable." }.AcceptExistingOnly();
        var stages = Options.Positive("--stages", "How many stages the first visit plays, one after another.", 1);
        var command = new Command("tour", "Drives the real window by pointer and keys. Needs an X display and xdotool.")
        {
            program, stages,
        };
        command.SetAction(arguments => Run(arguments.GetValue(program)!.FullName, arguments.GetValue(stages)));
        return command;
    }

    private static int Run(string program, int stages)
    {
        var data = Directory.CreateTempSubdirectory("orbvale-tour-");
        var twinSave = new MemoryPreferences();
        try
        {
            using (var first = new Lockstep(program, data.FullName, twinSave))
                PlayFirstStages(first, stages);
            CompareProgress(SqlitePreferences.Open(data.FullName, NullLogger.Instance), twinSave.Reopen(), stages);

            using (var second = new Lockstep(program, data.FullName, twinSave.Reopen()))
                ComeBack(second, stages);
            using (var editor = new Lockstep(program, data.FullName, twinSave.Reopen(), editor: true))
                OpenEditor(editor);
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The tour failed: {failure.Message}\nThe game's log is in {data.FullName}.");
            return 1;
        }

        data.Delete(recursive: true);
        Console.WriteLine("The tour passed.");
        return 0;
    }

    private static void PlayFirstStages(Lockstep game, int stages)
    {
        PassTitle(game);
        game.Click("Reward_Claim").Until(() => Node.Find<WeeklyBonusPop>() == null);
        game.Twin.Run(3);

        // At some hours of the day the limited offer follows.
        if (Node.Find<LimitedShopPopup>() != null)
            game.Click("ui/close");

        game.Click("Play");
        for (int stage = 1; stage <= stages; stage++)
        {
            if (stage > 1)
                game.Until(() => game.CanClick("Clear_Next")).Click("Clear_Next");

            game.Until(() => game.Twin.Scene == SceneNames.Game && Node.Find<PopupMissionGuid>() != null);
            for (int turn = 0; turn < MostTurns && !StageManager.Instance.VictoryLogicShow; turn++)
                TakeTurn(game);
            if (!StageManager.Instance.VictoryLogicShow)
                throw new InvalidOperationException($"Stage {stage} was not cleared in {MostTurns} turns.");
        }

        game.Until(() => game.CanClick("icons/home")).Click("icons/home");
        game.Until(() => Node.Find<ClearStarPart>() != null).Until(() => Node.Find<ClearStarAnimation>() == null);
        game.Escape().Until(() => game.CanClick("Exit_Quit")).Click("Exit_Quit").ExpectExit();
    }

    private static void ComeBack(Lockstep game, int stages)
    {
        PassTitle(game);
        VisitLobby(game);

        // After one stage the drag takes the map to its lower end, and the click lands only if the map has followed both
        // that and the wheel. Further up, where a fling would end depends on the speed of the hand, so the map is left as
        // it opens, on the next stage.
        if (stages == 1)
            game.Drag(new Vector2(0, -1), new Vector2(0, 4)).Wheel(1).Click("Stage 2");
        else
            game.Until(() => game.CanClick($"Stage {stages + 1}")).Click($"Stage {stages + 1}");
        game.Until(() => game.Twin.Scene == SceneNames.Game && Node.Find<PopupMissionGuid>() != null).Finish();
    }

    /// <summary>Presses the lobby's buttons. Each must open, in the window as in its twin, the screen that it shows.</summary>
    private static void VisitLobby(Lockstep game)
    {
        Visit<SetupPopup>(game, "icons/settings", "Setup_Music", "Setup_Music");
        Visit<SavingPopup>(game, "SavingBox_Title");
        Visit<ThemePopup>(game, "Lobby_Themes");
        Visit<RoulettePopup>(game, "Roulette_Button", "Roulette_Spin", "Reward_Claim");

        // The first press of the shop may bring the limited offer, which leads on to the shop.
        game.Click("Lobby_Shop").Until(() => Node.Find<ShopPopup>() != null || Node.Find<LimitedShopPopup>() != null);
        if (Node.Find<LimitedShopPopup>() != null)
            game.Click("ui/close").Until(() => Node.Find<ShopPopup>() != null);
        Visit<ShopPopup>(game, button: null, "Shop_Coins", "Shop_Packages", "Shop_ViewMore");
        Visit<ShopPopup>(game, "icons/plus");

        // The free gold comes after an advert that closes by itself.
        foreach (string gift in (string[])["Ad_FreeGold", "Link_Channel", "Link_MoreGames"])
            game.Click(gift).Until(() => Node.Find<GetCoinPopup>() != null).Until(() => game.Twin.Host.Node.Children.Count == 0);
    }

    /// <summary>Opens a popup by its button, presses the named controls inside it in turn, and closes it.</summary>
    private static void Visit<T>(Lockstep game, string? button, params string[] inside) where T : PopupSetting
    {
        if (button != null)
            game.Click(button).Until(() => Node.Find<T>() != null);
        foreach (string name in inside)
            game.Until(() => game.CanClick(name)).Click(name);
        game.Until(() => game.CanClick("ui/close")).Click("ui/close").Until(() => game.Twin.Host.Node.Children.Count == 0);
    }

    private static void OpenEditor(Lockstep game)
    {
        game.Until(() => game.CanClick("Stage 2")).Click("Stage 2");
        game.Until(() => game.Twin.Scene == SceneNames.Editor).Finish();
    }

    private static void PassTitle(Lockstep game)
    {
        game.Until(() => game.CanClick("Play")).Click("Play");
        game.Until(() => game.Twin.World.Foreground != null).ClickAt(Vector2.Zero)
            .Until(() => Node.Find<IntroController>() == null);
    }

    /// <summary>Does the next thing that the stage asks for: a touch, the taught swap, or the hinted one.</summary>
    private static void TakeTurn(Lockstep game)
    {
        var chapter = Node.Find<TutorialController>()?.Chapter;
        if (game.Twin.Host.Popups<PopupSetting>().Count > 0)
            game.Escape();
        else if (chapter is { condition: ETutorialCondition.TOUCH })
            game.ClickAt(Vector2.Zero);
        else if (chapter != null)
            Swap(game, TileManager.Instance.GetTileOrNull(chapter.SwapCell)!, chapter.swapDirection);
        else if (BlockManager.Instance.HintCheck() is { moveBlock.Tile: { } tile } hint)
            Swap(game, tile, hint.moveBlockDirection);

        game.Until(() => LogicManager.Instance.IsPlayersMove || game.Twin.Host.Popups<PopupSetting>().Count > 0);
    }

    private static void Swap(Lockstep game, GameTile tile, EDirection direction) =>
        game.Drag(tile.GetWorldPosition(), tile.GetWorldPosition() + direction.WorldStep() * TileManager.CellSize);

    private static void CompareProgress(IPreferences real, IPreferences twin, int stages)
    {
        static (int Level, int Stars, int Gold) ProgressIn(IPreferences saved)
        {
            var player = new HeadlessGame(preferences: saved).Player;
            return (player.PresentLevel, player.GetTotalStarCount(), player.Gold);
        }

        var (stored, expected) = (ProgressIn(real), ProgressIn(twin));
        Console.WriteLine($"Stored (stage, stars, gold): {stored}");
        if (stored != expected || stored.Level != stages)
            throw new InvalidOperationException($"The game stored {stored}, and should have stored {expected}.");
    }
}

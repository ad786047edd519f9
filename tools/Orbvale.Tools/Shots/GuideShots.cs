/*
 * Pictures the guides, tutorials and help pages, the practice stages at successive steps. Ranges
 * build most of the list, so the help pages follow HelpPages.Count.
 */
namespace Orbvale.Tools.Shots;

public sealed class GuideShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("Popup_MissionGuid", game => game.OpenStage(8)),
        new("Popup_MissionGuid_Bonus", game =>
        {
            game.SkipBoot();
            StageManager.IsFeverOn = true;
            game.Open(SceneNames.BonusGame).Host.OnClickMissionGuid();
            game.Run(1);
        }),
        .. Enumerable.Range(1, 6).Select(stage => Practice(stage, step: 0)),
        .. Enumerable.Range(1, 6).Select(stage => Practice(stage, step: 1)),
        Practice(1, step: 2),
        Shot.Popup("Popup_Tutorial", host => host.OnClickTutorial(), seconds: 1.1f),
        .. Enumerable.Range(0, HelpPages.Count)
            .Select(page => Shot.Popup($"Popup_MiniTutorial_{page:D2}", host => host.OnClickMiniTutorial(page), seconds: 1.1f)),
    ];

    private static Shot Practice(int stage, int step) => new($"Practice_{stage}_{step}", game =>
    {
        game.OpenStage(stage).PassGuide();
        // Step 0 shows the practice as it stands once the guide is passed; step 2 follows the
        // tutorial twice first.
        for (int i = 0; i < step; i++)
            game.FollowTutorial();
        game.Run(0.5f);
    });
}

/*
 * Holds the scene names as constants, so that they can serve as switch patterns and default
 * arguments, as in PopupManager.
 */
namespace Orbvale.Game;

public static class SceneNames
{
    public const string First = "FirstScene";
    public const string Load = "LoadScene";
    public const string Main = "MainScene";
    public const string Theme = "ThemeScene";
    public const string Game = "GameScene";
    public const string BonusGame = "BonusGameScene";
    public const string EditorStageSelect = "EditorStageSelectScene";
    public const string Editor = "PC_EditorScene";
}

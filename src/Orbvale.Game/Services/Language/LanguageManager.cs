namespace Orbvale.Game;

/// <summary>Keeps the interface language in step with the player's stored choice.</summary>
public sealed class LanguageManager : Singleton<LanguageManager>
{
    /// <summary>Applies the stored language or, when none is stored, the system's.</summary>
    public void Init()
    {
        int stored = PlayerData.Instance.NumLanguage;
        Apply(Languages.IsNumber(stored) ? stored : Languages.FromSystem(Node.World.Get<IDevice>().SystemLanguage));
    }

    public void SetLanguage(int LanguageNumber)
    {
        bool known = Languages.IsNumber(LanguageNumber);
        Apply(known ? LanguageNumber : Languages.English);
        if (known)
            NotificationManager.Instance.Init();
    }

    private void Apply(int number)
    {
        if (PlayerData.Instance.NumLanguage != number)
            PlayerData.Instance.NumLanguage = number;
        Node.World.Language = Languages.Names[number - 1];
    }
}

namespace Orbvale.Platform;

public interface IAnalytics
{
    /// <summary>Answers whether the service is ready for use.</summary>
    void CheckDependencies(Action<bool> answer);

    void LogEvent(string name, params (string Name, string Value)[] parameters);
}

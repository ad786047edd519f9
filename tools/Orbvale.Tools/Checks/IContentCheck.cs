namespace Orbvale.Tools.Checks;

/// <summary>One rule for the content. Every class that implements this is found by itself.</summary>
public interface IContentCheck
{
    IEnumerable<Finding> Run(Assets assets);
}

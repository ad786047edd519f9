using System.CommandLine;

namespace Orbvale.Tools;

/// <summary>The kinds of option that several commands have.</summary>
internal static class Options
{
    public static Option<int> Positive(string name, string description, int byDefault)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                result.AddError($"{name} must be 1 or more.");
        });
        return option;
    }
}

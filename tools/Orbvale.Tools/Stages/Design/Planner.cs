/*
 * Walks the stage numbers upward and draws a brief for each one without a hand-made stage: first a
 * recipe by weight, then one of its goals. Each draw looks back at the briefs stored so far and
 * shares one random stream, so a change to one stage can alter the later ones.
 */
namespace Orbvale.Tools.Stages;

/// <summary>Gives each stage that is not made by hand an idea and a goal that its neighbours do not have.</summary>
internal static class Planner
{
    /// <summary>A recipe rests for this many stages after it was used.</summary>
    private const int Rest = 3;

    public static Dictionary<int, Brief> Plan(int seed)
    {
        var random = new RandomStream(seed);
        Dictionary<int, Brief> briefs = [];
        for (int number = Syllabus.FirstDrawn; number <= StageManager.TotalStage; number++)
        {
            if (!HandMade.Stages.ContainsKey(number))
                briefs[number] = Next(number, briefs, random);
        }

        return briefs;
    }

    private static Brief Next(int number, Dictionary<int, Brief> briefs, RandomStream random)
    {
        // Hand-made stages give null here, which rules out no recipe.
        var resting = Enumerable.Range(number - Rest, Rest).Select(earlier => briefs.GetValueOrDefault(earlier)?.Recipe).ToList();
        var recipes = Recipes.All
            .Where(recipe => recipe.Debut < number && !resting.Contains(recipe) && GoalsOf(recipe).Count > 0);
        // The weight takes the recipe's own appeal or about half that of its best goal, whichever
        // is larger.
        var chosen = random.Weighted([.. recipes], recipe =>
            recipe.Share * Math.Max(Syllabus.Appeal(recipe.Debut, number), (GoalsOf(recipe).Max(Appeal) + 1) / 2));
        var first = random.Weighted(GoalsOf(chosen), goal => Appeal(goal) * (Cast.Floors.Contains(goal) ? 2 : 1));
        return new Brief(number, chosen, first);

        int Appeal(EID goal) => Syllabus.Appeal(Syllabus.DebutOf(goal), number);

        // The stage after this one is found only if it is hand-made, since later briefs are not
        // drawn yet.
        EID? GoalAt(int stage) => briefs.GetValueOrDefault(stage)?.Goal ?? HandMade.Stages.GetValueOrDefault(stage)?.FirstGoal;

        bool IsNextDoor(EID goal) => goal == GoalAt(number - 1) || goal == GoalAt(number + 1);

        List<EID> GoalsOf(Recipe recipe) =>
            [.. recipe.Goals.Where(goal => Syllabus.DebutOf(goal) < number && !IsNextDoor(goal))];
    }
}

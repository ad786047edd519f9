namespace Orbvale.Tools.Stages;

// Goals, and the obstacles and helps beside them.
internal sealed partial class Workbench
{
    private const int GoalsAtMost = 3;

    /// <summary>Puts a kind on the board in the way that suits it.</summary>
    public void Arrange(EID kind)
    {
        if (kind == EID.GOLD)
            Put(kind, Fit(StencilSet.Beds).Digits);
        else if (kind == EID.JAM)
            Put(kind, Fit(StencilSet.Beds).Digits.Where(digit => digit.Depth == 3));
        else if (kind == EID.TABLET)
            Put(EID.TABLET_FLOOR, Build(kind, StencilSet.Digs).Digits);
        else if (Cast.Chests.Contains(kind))
            Build(kind, StencilSet.Pairs);
        else if (Cast.Relics.Contains(kind))
            Put(kind, Inlets());
        else if (Cast.Barriers.Contains(kind))
            Put(kind, Fit(StencilSet.Lattices).Digits);
        else
            Put(kind == EID.NORMAL ? Choose(Cast.Barriers) : kind, Fit(StencilSet.Spots).Figures);
    }

    /// <summary>Makes a kind a goal, and keeps it coming if the board alone cannot supply it.</summary>
    public void Want(EID kind)
    {
        if (kind == EID.NORMAL)
        {
            WantColours(random.Between(2, 3));
            return;
        }

        if (kind == EID.DROP_RELIC3)
            Dispense(random.Pick([SpecialTileTables.Relics, SpecialTileTables.ManyRelics]));
        if (Cast.Drifters.Contains(kind))
            Draft.Rain.Add(new SpawnCode(kind, EColor.NONE, kind is EID.TIMEBOMB_ICE or EID.TIMEBOMB_LAVA ? 4 : 7));
        Draft.Want(kind, onBoard => kind switch
        {
            EID.JAM => onBoard * pressure.Scale(90, 100) / 100,
            EID.ACTINIARIA => RoundToFive(onBoard * pressure.Scale(4, 12)),
            _ when Cast.Relics.Contains(kind) => Math.Max(onBoard, pressure.Scale(2, 6)),
            _ when Cast.Drifters.Contains(kind) => onBoard + pressure.Scale(4, 20),
            _ => onBoard,
        });
    }

    /// <summary>Sometimes makes a second goal of a kind that is on the board anyway.</summary>
    public void PerhapsWant(EID kind)
    {
        if (random.Chance(55) && Draft.GoalCount < GoalsAtMost && Draft.Objects.Any(item => item.ID == kind))
            Want(kind);
    }

    /// <summary>Adds a barrier that is not the goal.</summary>
    public void Hinder(StencilSet set = StencilSet.Lattices)
    {
        var barrier = Choose(Cast.Barriers.Except([Goal]));
        Put(barrier, Fit(set).Digits);
        PerhapsWant(barrier);
    }

    /// <summary>Sometimes adds a last touch: a prize, a help or a colour to collect.</summary>
    public void Garnish()
    {
        switch (random.Range(0, 12))
        {
            case 0 or 1 when Cast.Prizes.Any(Knows) && Draft.GoalCount < GoalsAtMost:
                var prize = Choose(Cast.Prizes);
                Arrange(prize);
                Want(prize);
                break;
            case 2 when Knows(EID.CREATOR_BOMB):
                Put(EID.CREATOR_BOMB, Fit(StencilSet.Spots, spots => spots.Marks.Count <= 4).Figures);
                break;
            case 3 when Knows(EID.SPECIAL_TILE) && Goal != EID.DROP_RELIC3:
                Dispense(Knows(EID.FISH) && random.Chance(50) ? SpecialTileTables.Fish : SpecialTileTables.SpecialItems);
                break;
            case 4 or 5:
                Put(Choose(Cast.Items), Inlets().Select(cell => cell + Gravity.Step()));
                break;
            case 6 or 7 when Draft.GoalCount == 1:
                WantColours(1);
                break;
        }
    }

    public void Dispense(int table)
    {
        foreach (var cell in Inlets().Where(Draft.IsStart))
            Draft.Put(new StageObject(cell, EID.SPECIAL_TILE, HP: table + 1, ETC: table));
    }

    private static int RoundToFive(int count) => (count + 2) / 5 * 5;

    private void WantColours(int count)
    {
        int amount = RoundToFive(count == 1 ? pressure.Scale(25, 60) : pressure.Scale(30, 90));
        foreach (int colour in random.Shuffled(Enumerable.Range(0, Pressure.FewestColours)).Take(count).Order())
            Draft.Want(EID.NORMAL, _ => amount, (EColor)colour);
    }
}

/*
 * Reads the upgrade tables of workers, chefs and machines, which share one layout and so one set
 * of checks.
 */
using Data.Balances;

namespace Content.Balances;

internal static class UpgradeTables
{
    public static BalanceByLevel<TUnit>[] Load<TUnit, TKind>(string name)
        where TUnit : UnitBalance<TKind>
    {
        var file = new TableFile(name);
        var marts = file.Read<BalanceByLevel<TUnit>[]>();
        file.RequireOneOfEach(marts.Select(mart => mart.LevelType));
        foreach (var (level, units) in marts)
        {
            foreach (var unit in units)
            {
                var entry = $"{level} {unit.Type}";
                // Counts the different balance types, so two lines of the same type do not pass as
                // both.
                file.Require(unit.Balance.DistinctBy(line => line.BalanceType).Count() == 2, entry, "needs both lines");
                // The index starts again at 0 in each line, so the third step of either line must
                // be level 3.
                foreach (var (index, step) in unit.Balance.SelectMany(line => line.Balances.Index()))
                {
                    file.Require(
                        step.Level == index + 1 && step.Value > 0,
                        entry,
                        "needs levels from 1, with values above 0"
                    );
                    // A step is paid for with an ad or with dollars, so an ad step must cost 0.
                    file.Require(!step.ForAds || step.UpgradeCost == 0, entry, "asks for dollars as well as an ad");
                }
            }
        }
        return marts;
    }
}

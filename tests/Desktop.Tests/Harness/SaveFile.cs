using Playtesting;

namespace Desktop.Tests;

/// <summary>A save as the game reads it at a start: through its own reader, checks and repairs.</summary>
/// <param name="Paid">What has been paid into each purchase of the current mart that is not yet bought.</param>
/// <param name="SetAside">The warning with which the game would set the file aside and begin anew, if it would.</param>
public sealed record SaveFile(
    TutorialStep Step,
    long Dollars,
    IReadOnlySet<PurchaseType> Bought,
    IReadOnlyDictionary<PurchaseType, long> Paid,
    string? SetAside
)
{
    public const string Name = BinarySaveSystem.FileName;

    /// <summary>On a thread of its own, because a run of the game belongs to the thread that made it, and the one
    /// that reads may be in the middle of another.</summary>
    public static SaveFile Read(byte[] content)
    {
        SaveFile? read = null;
        var reader = new Thread(() =>
        {
            var folder = new MemoryFolder();
            folder.Replace(Name, content);
            using var game = new StateFixture(folder);
            var purchases = game.State.GetCurrentLevelModel()!.purchaseModels;
            read = new(
                game.State.tutorialModel.tutorialStep,
                game.Dollars,
                purchases.Where(each => each.isPurchased).Select(each => each.purchaseType).ToHashSet(),
                purchases
                    .Where(each => !each.isPurchased)
                    .ToDictionary(each => each.purchaseType, each => each.dollars),
                game.Log.Lines.FirstOrDefault(line => line.StartsWith("WARN") && line.Contains("cannot be used"))
            );
        });
        reader.Start();
        reader.Join();
        return read ?? throw new InvalidDataException("The save could not be read.");
    }

    /// <summary>Whether this one has all that an earlier one had: the tutorial as far on, every purchase, every dollar
    /// paid in. The wallet is left out, since it falls as it is spent.</summary>
    public string? Lacks(SaveFile earlier)
    {
        if (Step < earlier.Step)
            return $"the tutorial went back from {earlier.Step} to {Step}";
        if (earlier.Bought.Except(Bought).Cast<PurchaseType?>().FirstOrDefault() is { } lost)
            return $"{lost} is no longer bought";
        foreach (var (purchase, paid) in earlier.Paid)
        {
            if (!Bought.Contains(purchase) && Paid.GetValueOrDefault(purchase) < paid)
                return $"{purchase} had ${paid} paid in, and has ${Paid.GetValueOrDefault(purchase)}";
        }
        return null;
    }

    public override string ToString() =>
        $"{Step}, ${Dollars}, bought [{string.Join(", ", Bought)}], paid in "
        + $"[{string.Join(", ", Paid.Where(each => each.Value > 0).Select(each => $"{each.Key} ${each.Value}"))}]";
}

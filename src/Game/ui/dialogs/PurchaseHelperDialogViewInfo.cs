namespace Screens.Dialogs;

/// <summary>Everything the two-way dialog says and does, given by whoever opens it.</summary>
public sealed record PurchaseHelperDialogViewInfo
{
    public string Title { get; init; } = "";
    public string FirstHint { get; init; } = "";
    public string SecondHint { get; init; } = "";
    public string FirstOptionText { get; init; } = "";
    public string SecondOptionText { get; init; } = "";

    /// <summary>None hides the option's icon.</summary>
    public Sprite? FirstOptionIcon { get; init; }
    public Sprite? SecondOptionIcon { get; init; }
    public required Sprite FirstOptionBackground { get; init; }
    public required Sprite SecondOptionBackground { get; init; }

    /// <summary>Whether to close, and what to tell <see cref="ClosedScreen"/> if so. None closes, with true.</summary>
    public Func<(bool Close, bool ClosedResult)>? FirstOptionClicked { get; init; }

    /// <summary>What to tell <see cref="ClosedScreen"/>; the dialog closes in any case. None counts as true.</summary>
    public Func<bool>? SecondOptionClicked { get; init; }

    /// <summary>Told once, as the dialog closes. The close button tells it true.</summary>
    public Action<bool>? ClosedScreen { get; init; }

    /// <summary>Later looks of the first option, while the dialog is open.</summary>
    public Observable<Sprite>? FirstOptionBackgroundChanged { get; init; }
}

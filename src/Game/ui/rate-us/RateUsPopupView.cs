/*
 * Holds the two answer buttons, which RateUsPopupPresenter wires to its handlers.
 */
using Engine.UI;

namespace Screens.RateUsPopup;

public sealed class RateUsPopupView : ProtoScreenView
{
    public required Button yesButton;
    public required Button notReallyButton;
}

/*
 * Holds the cheat buttons, all of which must be set at creation.
 */
using Engine.UI;

namespace Screens.CheatsPopup;

public sealed class CheatsPopupView : ProtoScreenView
{
    public required Button addDollarButton;
    public required Button addTicketsButton;
    public required Button debuggerButton;
}

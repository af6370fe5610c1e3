/*
 * Switches a customer's bubble between three pictures: a product with its count, the register and
 * a smile. CustomerStateMachine refreshes the product picture, and the customer states choose the
 * other two as the visit moves on.
 */
using Engine.UI;

namespace Game.Customers;

/// <summary>The thought bubble: what the customer wants next, then the register, then a smile.</summary>
public sealed class CustomerMindCloud : Component
{
    public const int SmilesNumber = 3;
    private static readonly int SmileIndex = Animator.StringToHash("SmileIndex");

    public required Node productPanel;
    public required Image productIcon;
    public required Label productsNumberText;
    public required Node cashRegisterImage;
    public required Animator smileImageAnimator;

    private enum CloudState
    {
        Product,
        CashRegister,
        SmileImage,
    }

    public void SetOrderProductInfoState(Sprite icon, int actual, int desired)
    {
        SetActiveState(CloudState.Product);
        productIcon.Sprite = icon;
        // One product landed out of three wanted reads "1/3"; the state machine passes only landed
        // products as the actual number.
        productsNumberText.Text = $"{actual}/{desired}";
    }

    public void SetCashRegisterState() => SetActiveState(CloudState.CashRegister);

    public void SetExitShopState()
    {
        SetActiveState(CloudState.SmileImage);
        smileImageAnimator.SetInteger(SmileIndex, Rand.Range(0, SmilesNumber));
    }

    /// <summary>
    /// Sets all three pictures on every call, so exactly one is switched on whatever was showing
    /// before.
    /// </summary>
    private void SetActiveState(CloudState state)
    {
        productPanel.SetActive(state == CloudState.Product);
        cashRegisterImage.SetActive(state == CloudState.CashRegister);
        smileImageAnimator.Node.SetActive(state == CloudState.SmileImage);
    }
}

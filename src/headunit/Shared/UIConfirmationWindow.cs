/// <summary>The elements of a window that asks yes or no.</summary>
public sealed class UIConfirmationWindow : Component
{
    public Label? textTitle, textDescription;
    public Button? btnNegative, btnPositive;
}

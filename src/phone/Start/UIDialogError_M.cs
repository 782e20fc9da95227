/*
 * Opens a dialog for one error text, which OnShow logs in red and puts on the label.
 */
using Corvex.Tools;

namespace CTR;

/// <summary>Shows and logs the text that it is opened with.</summary>
public sealed class UIDialogError_M : UIBase
{
    public const string UIName = "Mobile/UIDialogError_M";

    readonly Label ErrorText;

    public UIDialogError_M() =>
        Dialog(Icon("alert-circle", 56).Tinted(Theme.Wrong), Body().Wrapped().Out(out ErrorText)).With(this);

    public override void OnShow(object[] Objects)
    {
        // Needs a string as the first argument; otherwise label and log are left alone.
        if (Objects is not [string error, ..]) return;

        Log.Info(error.ColorText(Color.Red));
        ErrorText.Text = error;
    }
}

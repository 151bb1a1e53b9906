/*
 * Shows a creator's name and work, and binds its button anew on each activation. The click reads
 * the stored link when it happens, so Setup may also run after activation.
 */
namespace Quorvane.UI;

/// <summary>One line of the credits; a click opens its link.</summary>
public sealed class CreditCard(Label creatorNameText, Label creatorWorkText, Button selfButton) : ControlHolder
{
    private string creatorLink = "";

    public void Setup(string creatorName, string creatorWork, string creatorLink)
    {
        creatorNameText.Text = creatorName;
        creatorWorkText.Text = creatorWork;
        this.creatorLink = creatorLink;
    }

    public void OpenLink(string link) => App.Device.OpenUrl(link);

    protected override void OnActivate() => Bind(selfButton, () => OpenLink(creatorLink));
}

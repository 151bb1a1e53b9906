using Quorvane.Observer;

namespace Quorvane.UI;

/// <summary>The buttons at the left of the play screen. Their clicks go to whichever game state is listening.</summary>
public sealed class LeftInteractiveSpace(
    SideInteractiveSpacesObserver sideInteractiveSpacesObserver,
    Button settingsButton,
    Button removeAdsButton) : ControlHolder
{
    public void OpenParent() => SceneObject.IsActive = true;

    public void CloseParent() => SceneObject.IsActive = false;

    protected override void OnActivate()
    {
        Bind(settingsButton, sideInteractiveSpacesObserver.InvokeOnSettingsClick);
        Bind(removeAdsButton, sideInteractiveSpacesObserver.InvokeOnRemoveAdsClick);
    }
}

namespace Quorvane.UI;

/// <summary>Opens and closes the two areas that lie over the café during play.</summary>
public sealed class SideInteractiveSpaces(
    TopInteractiveSpace topInteractiveSpace,
    LeftInteractiveSpace leftInteractiveSpace) : Component
{
    public void OpenTop() => topInteractiveSpace.OpenParent();

    public void CloseTop() => topInteractiveSpace.CloseParent();

    public void OpenLeft() => leftInteractiveSpace.OpenParent();

    public void CloseLeft() => leftInteractiveSpace.CloseParent();
}

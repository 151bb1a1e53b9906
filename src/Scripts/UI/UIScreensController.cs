using Quorvane.Tools;

namespace Quorvane.UI;

/// <summary>
/// Switches between the screens. A switch stops the running one, so the last screen asked for is shown.
/// </summary>
public sealed class UIScreensController(
    SerializableDictionary<UIScreenEnum, UIScreen> uIScreensKVP,
    UIScreen? currentScreen = null) : Component
{
    private bool isCurrentFadingOut;

    /// <summary>
    /// The callback runs when the new screen starts to fade in or, if none had to leave, when it has.
    /// </summary>
    public void ShowUIScreen(UIScreenEnum uIScreenEnum, Action? OnCompleteCB = null) =>
        ShowUIScreenWithDelay(uIScreenEnum, OnCompleteCB, 0);

    public void ShowUIScreenWithDelay(UIScreenEnum uIScreenEnum, Action? OnCompleteCB, float delay) => Switch(
        uIScreenEnum,
        hide: (screen, then) => screen.Hide(then),
        show: (screen, then) => screen.ShowWithDelay(then, delay),
        OnCompleteCB);

    public void ShowInstantUIScreen(UIScreenEnum uIScreenEnum, Action? OnCompleteCB = null) => Switch(
        uIScreenEnum,
        hide: (screen, then) => screen.HideInstant(then),
        show: (screen, then) => screen.ShowInstant(then),
        OnCompleteCB);

    protected override void OnCreate()
    {
        foreach (var screen in uIScreensKVP.dictionary.Values)
            screen.HideInstant();
    }

    private void Switch(UIScreenEnum name, Action<UIScreen, Action?> hide, Action<UIScreen, Action?> show, Action? done)
    {
        var target = uIScreensKVP[name];
        if (target == currentScreen && !isCurrentFadingOut)
            return;

        if (currentScreen is not { SceneObject.IsDestroyed: false } leaving || leaving == target)
        {
            MakeCurrent(target);
            show(target, done);
            return;
        }

        isCurrentFadingOut = true;
        hide(leaving, () =>
        {
            MakeCurrent(target);
            show(target, null);
            done?.Invoke();
        });
    }

    private void MakeCurrent(UIScreen screen) => (currentScreen, isCurrentFadingOut) = (screen, false);
}

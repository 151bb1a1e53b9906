using Quorvane.Content;

namespace Quorvane.Desktop;

/// <summary>An ad network whose every ad is a placeholder of our own.</summary>
internal sealed class PlaceholderAds : IAdNetwork
{
    public const string Description = "local placeholder";

    private bool isCardOpen;

    public void Start(Action<string> onStarted) => Answer.Soon(() => onStarted(Description));

    public void FetchInterstitial(string unitId, Action<IInterstitial?, string?> onAnswer) =>
        Answer.Soon(() => onAnswer(new PlaceholderInterstitial(this), null));

    public IBanner CreateBanner(string unitId) => new PlaceholderBanner();

    /// <summary>The café goes on under the card, so the next ad may fall due before the player has closed it.</summary>
    public bool TryOpenCard(Action onClosed)
    {
        if (isCardOpen)
            return false;

        isCardOpen = true;
        App.Input.CancelAll();
        var card = AdCard.Build(App.Scene.Root);
        card.Close.OnClick += Close;
        card.Resume.OnClick += Close;
        return true;

        void Close()
        {
            card.Root.Dismiss();
            isCardOpen = false;
            onClosed();
        }
    }
}

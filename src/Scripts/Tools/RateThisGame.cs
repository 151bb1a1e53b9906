/*
 * Runs the rating panel from the start of the game to the visit to the store. OnCreate counts the
 * start, hides the panel and, if an offer is due, waits for the shop state before it hooks up the
 * buttons and shows the panel. A tapped star colours the row and, after a short delay, opens the
 * store and stores the flag that ends further offers. Every way of closing goes through
 * DisableRateGameScreen, which fades the panel and then parks it.
 */
using Quorvane.GameState;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Tools;

/// <summary>Counts the game's starts, and on some of them asks for a rating, until the player has given one.</summary>
/// <param name="starsButtons">Lowest first, each with its image on its own object.</param>
public sealed class RateThisGame(
    MainGameStates mainGameStates,
    WaitLoadingSpinnerDots waitLoadingSpinnerDots,
    IReadOnlyList<Button> starsButtons,
    Button closeButton,
    Color ratedStarColor,
    Color unratedStarColor,
    CanvasGroup canvasGroup,
    float fadeDuration = 0.25f,
    Vector3 originalPosition = default) : Component
{
    private const string playerEnterGameCountDataKey = "playerEnterGameCountDataKey";
    private const string HasRatedDataKey = "HasRatedDataKey";
    private const float OfferDelay = 1;

    /// <summary>Long enough to see the stars light up.</summary>
    private const float StoreDelay = 0.2f;

    private static readonly StoredFlag HasRated = new(HasRatedDataKey);

    /// <summary>
    /// Counts lit stars from 1, with 0 for none. It only drives the colours: any rating leads to
    /// the store.
    /// </summary>
    private int currentRating;

    public AppStoreLookup Lookup { get; set; } = AppStoreLookup.Default;

    private static int PlayerEnterGameCount
    {
        get => App.Preferences.ReadInt(playerEnterGameCountDataKey);
        set => App.Preferences.Write(playerEnterGameCountDataKey, value);
    }

    /// <summary>
    /// Due on starts 3, 5, 10, 20, 30 and so on. A count of 0 would pass the remainder test too,
    /// but OnCreate raises the count before it asks.
    /// </summary>
    private static bool IsOfferDue =>
        !HasRated.IsSet && (PlayerEnterGameCount is 3 or 5 || PlayerEnterGameCount % 10 == 0);

    public void EnableRateGameScreen()
    {
        ResetRating();
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.IsActive = true;
        canvasGroup.TweenAlpha(1, fadeDuration);
    }

    /// <summary>
    /// Parking waits for the fade to end, because it deactivates the object and would cut the fade
    /// short.
    /// </summary>
    public void DisableRateGameScreen() => canvasGroup.TweenAlpha(0, fadeDuration).Then(Park);

    public void RateStar(int starIndex)
    {
        // The index starts at 0, so a tap on index 2 gives a rating of 3 and lights indexes 0, 1
        // and 2.
        currentRating = starIndex + 1;
        UpdateStarColors();
        Tween.Delay(StoreDelay, OpenAndroidStore);
    }

    public void OpenAndroidStore()
    {
        // The flag is set here and not in OpenAndroidAppByLink, so calling that one directly
        // leaves later offers possible.
        OpenAndroidAppByLink();
        HasRated.Set(true);
    }

    public void OpenAndroidAppByLink()
    {
        App.Device.OpenUrl($"market://details?id={Uri.EscapeDataString(App.Game.Identifier)}");
        DisableRateGameScreen();
    }

    /// <summary>It goes on if the panel closes meanwhile, or the overlay would stay up for good.</summary>
    public async Routine TryOpenIOSAppByLink()
    {
        waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: true);
        try
        {
            await Lookup.OpenPageOf(App.Game.Identifier);
        }
        finally
        {
            waitLoadingSpinnerDots.DisableLoadingScreen();
            DisableRateGameScreen();
        }
    }

    public void ResetData()
    {
        HasRated.Set(false);
        PlayerEnterGameCount = 0;
    }

    protected override void OnCreate()
    {
        // Each creation counts, even when the player has already rated.
        PlayerEnterGameCount++;
        canvasGroup.Alpha = 0;
        Park();
        if (IsOfferDue)
            _ = OfferOncePlayBegins();
    }

    private async Routine OfferOncePlayBegins()
    {
        await Wait.Until(() => mainGameStates.CurrentStateType == typeof(PlayShopGameState));
        InitializeStars();
        closeButton.OnClick += DisableRateGameScreen;
        Tween.Delay(OfferDelay, EnableRateGameScreen);
    }

    private void InitializeStars()
    {
        // Each pass has its own index variable, so each handler keeps its own star's number. This
        // must run once per panel, or one tap would rate twice.
        foreach (var (index, star) in starsButtons.Index())
            star.OnClick += () => RateStar(index);
        ResetRating();
    }

    private void ResetRating()
    {
        currentRating = 0;
        UpdateStarColors();
    }

    private void UpdateStarColors()
    {
        foreach (var (index, star) in starsButtons.Index())
            star.SceneObject.Get<Image>().Color = index < currentRating ? ratedStarColor : unratedStarColor;
    }

    private void Park()
    {
        Transform.LocalPosition = originalPosition;
        SceneObject.IsActive = false;
    }
}

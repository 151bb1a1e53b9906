namespace Quorvane.Harness;

/// <summary>One play by the <see cref="Bot"/>, until everything is bought or the time is up.</summary>
/// <param name="Faults">The errors that were logged and the ways in which the <see cref="Pace"/> was missed.</param>
public sealed record Playthrough(IReadOnlyList<Purchase> Purchases, IReadOnlyList<string> Faults)
{
    /// <summary>Shorter than the time between two taps, so that no stage is bought unseen.</summary>
    private const float SecondsBetweenLooks = 0.5f;

    public static Playthrough Of(RunningGame game, Action<Purchase>? onPurchase = null)
    {
        // Adverts stay until they are closed, as they do for a player.
        game.Services.Ads.SecondsOpen = null;
        var bot = new Bot(game);
        var purchases = new List<Purchase>();
        var offers = Catalogue.Offers().ToList();
        while (offers.Count > 0 && App.Clock.Time < Pace.Everything.TotalSeconds)
        {
            bot.Play(SecondsBetweenLooks);
            var remaining = Catalogue.Offers().ToList();
            foreach (var offer in offers.Except(remaining))
            {
                purchases.Add(new Purchase(offer, TimeSpan.FromSeconds(App.Clock.Time)));
                onPurchase?.Invoke(purchases[^1]);
            }

            offers = remaining;
        }

        return new Playthrough(purchases, [.. game.Host.Log.Failures, .. Pace.Misses(purchases, offers.Count == 0)]);
    }
}

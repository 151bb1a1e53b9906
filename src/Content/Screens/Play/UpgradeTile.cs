/*
 * Builds an upgrade card from the top down: a picture on a lit stage, a name, a line of pips and a
 * button. Hire, Speed and Capacity differ only in name, colours, sign and the picture that they
 * pass to Build as a callback. The buy button, the reward button and the MAX badge share one
 * place, and UpgradeCard receives all three.
 */
using Quorvane.Main;
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>One thing to upgrade: its picture and name, a pip for each stage, and its price.</summary>
internal static class UpgradeTile
{
    /// <summary>
    /// The button row ends at 424 + 120 = 544, so 28 units remain below it. A change to the rows in
    /// Build has to fit this height.
    /// </summary>
    public const float Height = 572;

    private const int Pips = 6;
    private const float Margin = 16;
    private const float ButtonHeight = 120;

    private static readonly Color EmptyPip = Color.FromHex(0xE9DCD5);

    public static UpgradeCard Hire(CanvasRect rect) => Build(rect, "Hire", Theme.Teal, Icons.Plus, stage =>
        stage.Place("Sorter", Anchor.Center, 240, 240).Picture(People.PictureOfSorter));

    public static UpgradeCard Speed(CanvasRect rect) => Build(rect, "Speed", Palette.Sky, Icons.Up, stage =>
        stage.Place("Shoe", Anchor.Center, 224, 224).Picture(Illustrations.Shoe));

    public static UpgradeCard Capacity(CanvasRect rect) => Build(rect, "Capacity", Palette.Gold, Icons.Up, stage =>
        stage.Place("Stack", Anchor.Center, 224, 224).Picture(Illustrations.Stack));

    private static UpgradeCard Build(CanvasRect rect, string name, Color color, Sprite sign, Action<CanvasRect> furnish)
    {
        var face = rect.Tile(Palette.White, radius: 44);
        var stage = face.Row("Stage", Margin, 264, Margin);
        stage.Spotlight(color, radius: 32);
        // Runs after the spotlight and before the sign, so the picture lies between them.
        furnish(stage);
        var badge = stage.Place("Sign", Anchor.TopRight, 56, 56, -10, -10);
        badge.Badge(sign, Theme.Confirm);
        face.Row("Name", 292, 64, Margin).Heading(name, 48);

        var line = face.Row("Pips", 366, 36).Line(spacing: 7);
        // The width comes from the tile, which must have its size by now. At 460 wide the sum
        // gives 63 and is capped at 56; at about 301 it gives about 36.5.
        var pipWidth = MathF.Min(56, (rect.Size.X - 2 * Margin - 8) / Pips - 7);
        // The list makes the pips once, here; left lazy, the query would place new ones whenever
        // it was gone through.
        var pips = Enumerable.Range(0, Pips)
            .Select(_ => line.Place("Pip", Anchor.Left, pipWidth, 26).Rounded(EmptyPip, 11))
            .ToList();

        var buy = new ChunkyButton(ButtonPlace(face, "Buy"), Theme.Confirm);

        // The sign invites a purchase, so it shows only while there is a stage to buy and the wallet covers it.
        buy.Button.OnLookChanged += () => badge.SceneObject.IsActive = buy.Button.IsInteractable;
        var price = buy.AddPrice(size: 46);
        // Starts hidden in the same place as the buy button, as the MAX badge does.
        var rewardAd = ButtonPlace(face, "Reward ad").Hidden().IconButton(Icons.Play, Palette.Lilac);
        var max = MaxBadge(ButtonPlace(face, "Max").Hidden());
        return rect.Add(new UpgradeCard(buy.Button, rewardAd, price, max, pips, color.Deeper(0.12f), EmptyPip));
    }

    private static CanvasRect ButtonPlace(CanvasRect face, string name) => face.Row(name, 424, ButtonHeight, Margin);

    /// <summary>It lies over the price button and hides all of it.</summary>
    private static Image MaxBadge(CanvasRect rect)
    {
        var badge = rect.Rounded(Palette.Gold.Deeper(0.3f), 36);
        var plate = rect.Inset("Plate", 7);
        // The radius is the outer 36 less the inset of 7, which keeps the rim equally thick around
        // the corners.
        plate.Rounded(Color.White, 29).Blend(Palette.Gold.Lighter(0.45f), Palette.Gold);
        var line = plate.Line(spacing: 14);
        line.Place("Star", Anchor.Left, 56, 56).Picture(Icons.Star, Palette.Gold.Deeper(0.75f));
        line.Place("Text", Anchor.Left, 0, 56).Caption("MAX", 50, Palette.Gold).HugsText = true;
        return badge;
    }
}

using Quorvane.Main;
using Quorvane.Observer;

namespace Quorvane.Content;

/// <summary>The unlock pads. Each lies flat and shows what it unlocks, what is left to pay and a rising fill.</summary>
internal static class PadBuilder
{
    private const float Stretch = FloorPlan.Stretch;
    private const float Side = FloorPlan.PadSide;

    /// <summary>The corners of the frame, as a share of the side.</summary>
    private const float Rounding = 0.13f;

    private static readonly Color Plum = Color.FromHex(0x7A5A9E, 0.92f);

    private static readonly Sprite Ground = Sketch.Icon("Pad", sketch => sketch.Box(4, 4, 92, 92, 13));

    private static readonly Sprite Fill = Sketch.Icon("Pad fill", sketch => sketch.Box(0, 0, 100, 100, 9));

    private static readonly Sprite Frame = Sketch.Icon("Pad frame", pixels: 256, draw: sketch =>
    {
        const string Rim = "M18 5H82Q95 5 95 18V82Q95 95 82 95H18Q5 95 5 82V18Q5 5 18 5Z";
        sketch.Line(Rim, 9, Plum.WithAlpha(1)).Line(Rim, 4.5f);
    });

    public static void Build(Site site)
    {
        var pads = site.Root.AddChild("Pads");
        site.Bind(pads, new ProductActivatorManager(
            site.Resolve<ProductActivatorObserver>(),
            [.. Cafe.PadOrder.Select(type => Pad(pads, type, site.Products[type], site.Resolve<Player>()))]));
    }

    private static ProductActivator Pad(
        SceneObject pads, ProductActivatorType type, Site.Product product, Player player)
    {
        var pad = pads.AddChild($"{type} pad", product.Pad);
        pad.IsActive = false;

        // The whole of what is drawn, and past it towards the camera: a player who stands anywhere on the pad pays,
        // and so does one whose figure hides the pad's near edge.
        var overhang = Vector2.UnitY * FloorPlan.Overhang;
        var zone = pad.AddZone(FloorPlan.PadSize + overhang, -overhang.AtHeight(0) / 2, rounding: Side * Rounding);
        foreach (var placeholder in product.Placeholders)
            product.Objects[0].Add(new MakesRoom(placeholder));

        var face = pad.AddLeaning("Face", Joinery.Up(FloorMeshes.MarkHeight + Joinery.Layer), 90);
        face.Transform.LocalScale = new Vector3(1, Stretch, 1);

        const float FillSide = Side * 0.86f;
        At(0, 0).Add(new SpriteRenderer(Ground, new(Side)) { Color = Plum });
        var fill = At(0, -FillSide / 2).Add(
            new SpriteRenderer(Fill, new(FillSide)) { Color = Palette.Money, Pivot = new(0.5f, 0), Order = 1 });
        At(0, 0).Add(new SpriteRenderer(Frame, new(Side)) { Order = 2 });
        At(0, 0.2f).Add(new SpriteRenderer(product.Picture, new(1.25f)) { Order = 2 });
        var money = At(-0.54f, -0.56f).Add(new SpriteRenderer(Icons.Money, new(0.44f)) { Order = 3 });
        var price = At(0.24f, -0.56f).Add(new WorldText("", Fittings.Lettering(0.38f)) { Order = 3 });
        money.SceneObject.Add(new Legible());
        price.SceneObject.Add(new Legible());
        pad.Add(new ShowsOverPayer([money, price], zone, player));
        return pad.Add(
            new ProductActivator(pad.Add(new SpriteRendererSlider(fill)), [.. product.Objects], price, type));

        SceneObject At(float x, float y) => face.AddChild("Layer", new(x, y, 0));
    }
}

using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>What the café sells, and what its guests leave behind. Every item stands on its origin.</summary>
public static class Foods
{
    public const float Width = 0.46f;
    public const float StackPitch = 0.24f;

    private const int PictureSize = 192;

    private static readonly Dictionary<FoodType, Item> Menu = new()
    {
        [FoodType.Cookie] = new("Cookie", Pastries.Cookie, Palette.Gold),
        [FoodType.Cheesecake] = new("Cheesecake", Cakes.Cheesecake, Color.FromHex(0xFF8672)),
        [FoodType.Donut] = new("Donut", Pastries.Donut, Palette.Pink),
        [FoodType.Cupcake] = new("Cupcake", Cakes.Cupcake, Palette.Lilac),
        [FoodType.Pie] = new("Pie", Pastries.Pie, Palette.Sky),
        [FoodType.CakeWhole] = new("Cake", Cakes.Whole, Palette.Mint),
        [FoodType.ForBin] = new("Leftovers", Pastries.Leftovers, Color.FromHex(0xB9B2BD)),
    };

    /// <summary>In the order in which they come onto the menu.</summary>
    public static IReadOnlyList<FoodType> Sold { get; } =
        [FoodType.Cookie, FoodType.Cheesecake, FoodType.Donut, FoodType.Cupcake, FoodType.Pie, FoodType.CakeWhole];

    public static Mesh MeshOf(FoodType food) => Menu[food].Mesh;

    public static Sprite PictureOf(FoodType food) => Menu[food].Picture;

    /// <summary>The colour of the food's rack and shelf.</summary>
    public static Color AccentOf(FoodType food) => Menu[food].Accent;

    private sealed class Item(string name, Action<MeshBuilder> model, Color accent)
    {
        public Mesh Mesh => field ??= MeshBuilder.Build(name, model);

        public Sprite Picture => field ??= Portrait.Of(name, Mesh, PictureSize, yaw: 0, pitch: 38);

        public Color Accent => accent;
    }
}

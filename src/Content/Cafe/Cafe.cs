/*
 * Assembles the café in a single call. Build wraps the scene and the audio in one Site, which the
 * builders share, while the surroundings get just the scene's root. The player, shelves and tables
 * are handed on as arguments, so each must be built before the steps that take it.
 */
using Quorvane.Audio;
using Quorvane.Main;
using static Quorvane.Main.ProductActivatorType;

namespace Quorvane.Content;

/// <summary>Builds the café of the <see cref="FloorPlan"/> with everyone in it, and the world around it.</summary>
public static class Cafe
{
    /// <summary>The order in which the pads are offered.</summary>
    public static IReadOnlyList<ProductActivatorType> PadOrder { get; } =
    [
        PA_EatingPlace_0, PA_Donut, PA_Cashier, PA_EatingPlace_1, PA_HR, PA_Upgrade,
        PA_Cupcake, PA_EatingPlace_2, PA_Pie, PA_EatingPlace_3, PA_CakeWhole, PA_EatingPlace_4,
    ];

    public static void Build(Scene scene, FloatingJoystick joystick, AudioManager audio)
    {
        var site = new Site(scene, audio);
        // The camera's rigs follow this player's Transform, and its shaker reads the
        // PlayerCameraSources that PlayerBuilder adds.
        var player = PlayerBuilder.Build(site, joystick);
        CameraBuilder.Build(site, player);
        InteriorBuilder.Build(site);
        BoundaryBuilder.Build(site);
        Surroundings.Build(scene.Root);

        KitchenBuilder.Build(site);
        var shelves = ShelfBuilder.Build(site);
        RegisterBuilder.Build(site);
        var tables = TableBuilder.Build(site);
        BinBuilder.Build(site);
        OfficeBuilder.Build(site);

        CustomerBuilder.Build(site, shelves, tables);
        SorterBuilder.Build(site, shelves);
        PadBuilder.Build(site);
        ArrowBuilder.Build(site);
    }
}

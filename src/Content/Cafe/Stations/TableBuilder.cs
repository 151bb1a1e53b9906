/*
 * Builds a table for each position in the floor plan and gathers their eating places into one
 * hall. A table's index picks its colour, its pad, its product and the display that holds its
 * place until it is sold, so the order of FloorPlan.Tables matters throughout. Within a table, the
 * side is a sign that mirrors plates, tips and chairs across the middle.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The tables, each with two seats that have their own leftovers and tips.</summary>
internal static class TableBuilder
{
    private const int Left = -1;
    private const int Right = 1;

    /// <summary>A little past side-on, so that the camera sees a guest's face.</summary>
    private const float SeatedYaw = 108;

    public static EatingPlaceHall Build(Site site)
    {
        var tables = site.Root.AddChild("Tables");
        var places = FloorPlan.Tables.Select((position, index) => Table(site, tables, position, index));
        return site.Bind(tables, new EatingPlaceHall([.. places]));
    }

    private static EatingPlace Table(Site site, SceneObject tables, Vector3 position, int index)
    {
        var mesh = DiningMeshes.Table(DiningMeshes.ColorOf(index));
        var table = tables.AddChild($"Table {index}", position).AddMesh(mesh).SceneObject;
        table.AddSolid(new Vector2(2.5f, 1.1f), rounding: 0.45f);
        // As wide as the solid but twice as deep, so it reaches 0.55 beyond each long side, where
        // a player whom the solid keeps out can still stand.
        table.AddZone(new Vector2(2.5f, 2.2f), rounding: 0.8f);
        // Adding the index relies on the products of the tables having consecutive values in the
        // order of the floor plan.
        site.Sell(ProductActivatorType.PA_EatingPlace_0 + index, FloorPlan.TablePads[index], PictureOf(mesh), table)
            .Placeholders.Add(Display(tables, position, index));
        return table.Add(new EatingPlace(
            [Leftovers(Left), Leftovers(Right)],
            table.Transform,
            [Tips(Left), Tips(Right)],
            Seat(table, Left),
            Seat(table, Right),
            index));

        Food Leftovers(int side) => table.AddFood(FoodType.ForBin, DiningMeshes.PlateSpot(side));

        // On the far side from the aisle, where no guest walks through them.
        MoneyPlace Tips(int side) => table.AddMoneyPile(
            site, new(side * 0.4f, 0, -FloorPlan.AisleSideOf(position)), columns: 1, rows: 2, layers: 8);
    }

    private static Sprite PictureOf(Mesh table) => Portrait.Of(table.Name, table, size: 256, yaw: 38, pitch: 30);

    private static SceneObject Display(SceneObject tables, Vector3 position, int index)
    {
        // Tables 1, 4, 7 and so on get cakes, the others plants.
        Action<MeshBuilder, Color> model = index % 3 == 1 ? DiningMeshes.CakeDisplay : DiningMeshes.PlantDisplay;
        var display = tables.AddModel("Display", position, mesh => model(mesh, DiningMeshes.ColorOf(index)));
        display.AddSolid(new Vector2(1.8f, 1), rounding: 0.45f);
        return display;
    }

    /// <summary>
    /// Adult and child share a plate and a facing, and differ only in the height of their chairs.
    /// </summary>
    private static EatingPlace.SittingPair Seat(SceneObject table, int side)
    {
        var plate = table.AddChild("Plate", DiningMeshes.PlateSpot(side)).Transform;
        // The left seat gets 108 degrees and the right one -108: both face the table, turned 18
        // degrees past square.
        var facing = new Vector3(0, -SeatedYaw * side, 0);
        return new(Chair(CustomerType.Mature), plate, Chair(CustomerType.Child), plate, facing);

        Transform Chair(CustomerType type)
        {
            // Lower hips need a higher spot to rest on the same seat: 0.5 less 0.3 gives 0.2, and
            // 0.5 less 0.2 gives 0.3.
            var height = DiningMeshes.SeatHeight - People.SeatedHipHeight(type);
            var distance = DiningMeshes.ChairDistance - 0.05f;
            return table.AddChild($"{type} chair", new(side * distance, height, 0)).Transform;
        }
    }
}

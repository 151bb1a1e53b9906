/*
 * Assembles the kitchen under one scene object. Build makes a rack for each food in Foods.Sold and
 * gathers the racks in a CookingPlaceHall. The hall has to exist before the chef, who takes it,
 * and the Kitchen component comes last because it takes the hall, the chef and the animator from
 * KitchenUnits.
 */
using Quorvane.AI;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;

namespace Quorvane.Content;

/// <summary>The kitchen with its racks and its chef, all under one object that is switched off as a whole.</summary>
internal static class KitchenBuilder
{
    public static void Build(Site site)
    {
        var kitchen = site.Root.AddChild("Kitchen");
        // Select is lazy: Rack runs as the sequence is read, and a second reading would add
        // another set of racks to the scene.
        var racks = Foods.Sold.Select(food => (food, Rack(site, kitchen, food)));
        var hall = site.Bind(kitchen, new CookingPlaceHall(new SerializableDictionary<FoodType, CookingPlace>(racks)));
        site.Bind(kitchen, new Kitchen(hall, Chef(site, kitchen, hall), KitchenUnits.Build(kitchen)));
    }

    private static CookingPlace Rack(Site site, SceneObject kitchen, FoodType food)
    {
        var accent = Foods.AccentOf(food);
        var rack = kitchen.AddFoodCounter(food, FloorPlan.RackOf(food), CounterMeshes.Rack(accent));
        rack.AddMarking(
            "Mark",
            mesh => mesh.StandingMark(FloorPlan.StandAtRack(food) - FloorPlan.RackOf(food), 0, accent));
        // A food with a pad in Site has its rack switched off here and gets parcels in its place.
        // For other foods this returns at once.
        site.SellWith(food, rack);
        Food[] slots = [.. CounterMeshes.Slots.Select(slot => rack.AddFood(food, slot))];
        return rack.Add(new CookingPlace(slots, rack.Transform, rack.AddZoneOver(FloorPlan.RackZone(food))));
    }

    private static AIWorkerChef Chef(Site site, SceneObject kitchen, CookingPlaceHall hall)
    {
        var chef = Walker.Add(site, kitchen, "Chef", FloorPlan.ChefSendPoint, yaw: 180);
        chef.Root.Add(new FacesWhenStill(chef.Agent, yaw: 180));
        return site.Bind(chef.Root, new AIWorkerChef(
            site.Resolve<AIWorkerGameStates>(),
            hall,
            [.. People.ChefTraySlots.Select(slot => chef.Shown.AddChild("Tray slot", slot).Transform)],
            People.Chef(chef.Shown).Animator,
            chef.Follower,
            chef.Agent,
            kitchen.AddChild("Workspace", FloorPlan.ChefWorkspace).Transform,
            kitchen.AddChild("Send point", FloorPlan.ChefSendPoint).Transform));
    }
}

namespace Quorvane.Content;

/// <summary>The toy town around the café, which reaches farther than any camera sees.</summary>
public static class Surroundings
{
    public static SceneObject Build(SceneObject parent)
    {
        var town = new Town(parent.AddChild("Surroundings"));
        town.Claim(FloorPlan.Building);
        Grounds.Lay(town);
        HighStreet.Build(town);
        TramStation.Build(town);
        Cottage.Build(town);
        Gardens.Plant(town);
        Gardens.GrowWild(town);
        return town.Root;
    }
}

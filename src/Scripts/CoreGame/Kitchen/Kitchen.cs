using Quorvane.AI;

namespace Quorvane.Main;

/// <summary>The kitchen as a whole: it switches on and off with its chef and tells him what the racks lack.</summary>
public sealed class Kitchen(CookingPlaceHall cookingPlaceHall, IWorker aIWorkerChef, Animator animator) : Component
{
    private const string Play = "Play";

    public void ActivateKitchen()
    {
        SceneObject.IsActive = true;
        PlayKitchenAnimation();
        aIWorkerChef.Work();
        cookingPlaceHall.ResetCookingPlaces();
    }

    public void DisableKitchen()
    {
        SceneObject.IsActive = false;
        aIWorkerChef.Rest();
        cookingPlaceHall.ResetCookingPlaces();
        StopKitchenAnimation();
    }

    public void PlayKitchenAnimation() => animator.Set(Play, true);

    public void StopKitchenAnimation() => animator.Set(Play, false);

    public bool IsAnyRequestAvailable()
    {
        foreach (var rack in cookingPlaceHall.Racks)
        {
            if (rack.HasAvailableFoodForCook)
                return true;
        }

        return false;
    }

    /// <summary>Reports the food and the number of emptied slots of each rack that has any.</summary>
    public void FindRequests(Action<FoodType, int> OnSuccessRequest)
    {
        foreach (var rack in cookingPlaceHall.Racks)
        {
            if (rack.HasAvailableFoodForCook)
                OnSuccessRequest(rack.FoodType, rack.AvailableFoodForCookCount);
        }
    }
}

/*
 * Leads a new player along a chain of arrows by passing visibility from one to the next. Each
 * zone's entry event reaches its own handler, which gives Advance the arrow just reached and the
 * one to show next; the last handler gives null, and that stores the tutorial as passed. Open
 * shows the first arrow and the guide itself, while Kill destroys the guide, whereupon OnDestroy
 * takes the handlers off the zones.
 */
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// The guide of the first play: four arrows lead from the cookie rack to its shelf, then from the cheesecake rack to
/// its shelf. It keeps no count of the steps, so each zone should be active only while its arrow shows.
/// </summary>
public sealed class StartGameArrowPrompts(
    SceneObject arrowPromptKitchenToCookie,
    SceneObject arrowPromptKitchenToCheesecake,
    SceneObject arrowPromptPickupPlaceToCookie,
    SceneObject arrowPromptPickupPlaceToCheesecake,
    Zone kitchenToCookieTrigger,
    Zone kitchenToCheesecakeTrigger,
    Zone pickupPlaceToCookieTrigger,
    Zone pickupPlaceToCheesecakeTrigger) : Component
{
    public void Open()
    {
        // Only the first arrow is lit here, since Advance lights the other three in their turn.
        arrowPromptKitchenToCookie.IsActive = true;
        SceneObject.IsActive = true;
    }

    public void Kill() => SceneObject.Destroy();

    protected override void OnCreate()
    {
        kitchenToCookieTrigger.OnEntered += HandleKitchenToCookieTrigger;
        pickupPlaceToCookieTrigger.OnEntered += HandlePickupPlaceToCookieTrigger;
        kitchenToCheesecakeTrigger.OnEntered += HandleKitchenToCheesecakeTrigger;
        pickupPlaceToCheesecakeTrigger.OnEntered += HandlePickupPlaceToCheesecakeTrigger;
    }

    protected override void OnDestroy()
    {
        // The zones are passed in and may outlive the guide; a handler left on one would go on
        // switching arrows after the guide is gone.
        kitchenToCookieTrigger.OnEntered -= HandleKitchenToCookieTrigger;
        pickupPlaceToCookieTrigger.OnEntered -= HandlePickupPlaceToCookieTrigger;
        kitchenToCheesecakeTrigger.OnEntered -= HandleKitchenToCheesecakeTrigger;
        pickupPlaceToCheesecakeTrigger.OnEntered -= HandlePickupPlaceToCheesecakeTrigger;
    }

    public void HandleKitchenToCookieTrigger(Collider body) =>
        Advance(body, arrowPromptKitchenToCookie, arrowPromptPickupPlaceToCookie);

    public void HandlePickupPlaceToCookieTrigger(Collider body) =>
        Advance(body, arrowPromptPickupPlaceToCookie, arrowPromptKitchenToCheesecake);

    public void HandleKitchenToCheesecakeTrigger(Collider body) =>
        Advance(body, arrowPromptKitchenToCheesecake, arrowPromptPickupPlaceToCheesecake);

    public void HandlePickupPlaceToCheesecakeTrigger(Collider body) =>
        Advance(body, arrowPromptPickupPlaceToCheesecake, next: null);

    private static void Advance(Collider body, SceneObject reached, SceneObject? next)
    {
        // A body that is not the player changes neither the arrows nor the stored flag.
        if (!body.TryGet(out Player? _))
            return;

        reached.IsActive = false;
        // Null marks the end of the chain: reaching the cheesecake shelf hides the last arrow and
        // stores the flag instead of lighting another.
        if (next is not null)
            next.IsActive = true;
        else
            GameSettings.ImmutableValue.HasTutorialPassed = true;
    }
}

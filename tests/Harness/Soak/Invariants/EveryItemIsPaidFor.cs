/*
 * Follows one customer at a time through the register state and compares the bales paid meanwhile
 * with the items it held. The sale is settled at the first check that finds another customer
 * there, or nobody.
 */
using Quorvane.AI;
using Quorvane.AI.State.Customer;

namespace Quorvane.Harness;

/// <summary>Whoever leaves the register has put one bale onto its pile for each item.</summary>
public sealed class EveryItemIsPaidFor(CafeView cafe) : Invariant
{
    private AICustomer? payer;
    private int items;
    private int balesBefore;

    public int Sales { get; private set; }

    public override void Check()
    {
        var bales = cafe.Register.MoneyPlace.PaidBales;
        var next = Array.Find(cafe.Customers, customer => customer.IsIn<AICustomerGoToCashRegisterState>());
        if (next != payer)
        {
            if (payer is not null && payer.HasBeenServed())
                Settle(payer, bales - balesBefore);

            (payer, items, balesBefore) = (next, 0, bales);
        }

        // Keeps the highest count seen: readings of 3, then 1, leave 3 items to be paid for.
        items = Math.Max(items, payer?.FoodStack.ReservedCount ?? 0);
    }

    private void Settle(AICustomer customer, int paid)
    {
        if (paid != items || paid == 0)
            throw Broken($"{customer.SceneObject} took {items} items and paid for {paid}.");

        Sales++;
    }
}

/*
 * Counts the active, seat-holding customers on each side of each table, and holds them against the
 * table's own seat flags, leftovers and reservation.
 */
using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>A seat is taken only by a guest or by leftovers, and a table is reserved only for a guest.</summary>
public sealed class SeatsAreHeldBySomeone(CafeView cafe) : Invariant
{
    public override void Check()
    {
        foreach (var table in cafe.Tables)
        {
            var (left, right) = (GuestsAt(table, SitSide.Left), GuestsAt(table, SitSide.Right));
            var (leftTaken, rightTaken) = (table.IsLeftSitFilled ? 1 : 0, table.IsRightSitFilled ? 1 : 0);
            // A guest on the left and leftovers on the right pass as 1 + 1 = 1 + 0 + 1. The sum
            // alone would miss a guest on the wrong side, hence the comparison for each side.
            if (left > leftTaken || right > rightTaken || leftTaken + rightTaken != left + right + table.LeftoverCount)
            {
                throw Broken($"table {table.TableIndex} has {leftTaken} + {rightTaken} seats taken, "
                    + $"by {left} + {right} guests and {table.LeftoverCount} leftovers.");
            }

            if (table.HasReserved && left + right == 0)
                throw Broken($"table {table.TableIndex} is reserved for nobody.");
        }
    }

    private int GuestsAt(EatingPlace table, SitSide side) => cafe.Customers.Count(customer =>
        customer is { HoldsSeat: true, SceneObject.IsActive: true }
        && customer.EatingPlace == table
        && customer.SitSide == side);
}

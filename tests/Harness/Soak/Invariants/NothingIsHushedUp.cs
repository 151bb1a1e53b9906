namespace Quorvane.Harness;

/// <summary>
/// Stations and agents log a failure as quietly as a cancellation, and some faults as mere warnings. None may occur.
/// </summary>
public sealed class NothingIsHushedUp(RecordedLog log) : Invariant
{
    /// <summary>Words of the warnings about what the ads and the store answer, and about a new save.</summary>
    private static readonly string[] Expected = ["Ads", " ad ", "purchase", "Product not found", "dosent exist"];

    public override void Check()
    {
        var failure = log.Failures.Except(log.Errors).FirstOrDefault()
            ?? log.Warnings.FirstOrDefault(warning => !Expected.Any(warning.Contains));
        if (failure is not null)
            throw Broken(failure);
    }
}

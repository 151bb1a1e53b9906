/*
 * Starts the services core and turns its answer into one of two callbacks. Initialize passes
 * Request the object's own handlers, which set the flag and log the outcome; the static Request
 * also serves callers that bring handlers of their own. The flag stays false until a success is
 * reported.
 */
using Quorvane.Tools;

namespace Quorvane.IAP;

/// <summary>Starts the services core that the store runs on, and remembers whether that worked.</summary>
public sealed class InitializeGamingServices(IServicesCore core)
{
    private const string productionEnvironment = "production";

    public bool IsSuccessInitedGamingServices { get; private set; }

    public static void Request(IServicesCore core, Action onSuccess, Action<string> onError)
    {
        try
        {
            core.Start(productionEnvironment, error =>
            {
                if (error is null)
                    onSuccess();
                else
                    onError(error);
            });
        }
        catch (Exception exception)
        {
            // An exception from Start takes the same path as a reported error, so callers handle
            // failure in one place.
            onError(exception.Message);
        }
    }

    public void Initialize() => Request(core, OnSuccessMessage, OnErrorMessage);

    private void OnSuccessMessage()
    {
        IsSuccessInitedGamingServices = true;
        DebugColor.LogGreen("The store services core has been initialized.");
    }

    private void OnErrorMessage(string message)
    {
        // A failed later attempt also takes back an earlier success.
        IsSuccessInitedGamingServices = false;
        Log.Error($"The store services core failed to initialize: {message}");
    }
}

using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Ui;

namespace Nurvela.TestSupport;

/// <summary>
/// The app's process-wide values (the singletons, the ad retry count, the background in use) back to how a fresh
/// start finds them. Every test that builds the app calls this before and after, in the one non-parallel collection.
/// </summary>
internal static class StaticState
{
    public static void Reset()
    {
        UIScreenController.ResetInstance();
        ShareController.ResetInstance();
        AdsController.ResetInstance();
        AdsController.ADD_REQUEST_ATTEMPT = 5;
        GeneralController.backgroundIndex = 0;
        Destroyer.instance = null;
    }
}

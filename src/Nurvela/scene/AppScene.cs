using Nurvela.Ads;
using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.Engine.World;
using Nurvela.Fortune.Screens;
using Nurvela.Notifications;
using Nurvela.Settings;
using Nurvela.Ui;

namespace Nurvela.Scenes;

/// <summary>
/// The app's scene: creates every object, widget, panel and picture and wires the components' fields, as a
/// designer's scene file would. Behaviour lives in the components, never here.
/// </summary>
public static partial class AppScene
{
    /// <summary>The pieces a caller (a test, the window) may want to reach after building.</summary>
    public sealed record Parts(GeneralController Controller, UIScreenController Screens, ShareController Share, Label Toast);

    /// <summary>
    /// Builds the app into <paramref name="scene"/>. Everything it needs comes from the scene's services and the
    /// arguments; nothing outside the scene changes, so two scenes in one process keep two sets of files.
    /// </summary>
    /// <param name="adNetwork">Where the ads come from; without one, the app's own house-ad network.</param>
    public static Parts Build(Scene scene, INotificationService notifications, AppSettings? settings = null,
        IAdNetwork? adNetwork = null)
    {
        settings ??= new AppSettings();

        var backCanvas = scene.CreateObject("BackgroundCanvas");
        backCanvas.AddComponent(new Canvas { SortOrder = -1 });
        var background = scene.CreateObject("Background", backCanvas);
        background.Rect.Stretch();
        var backgroundImage = background.AddComponent(new Image { Cover = true });
        var kit = new SceneKit(scene, backCanvas.AddComponent(new BackgroundTheme { background = backgroundImage }));

        var cameraObject = scene.CreateObject("MainCamera");
        scene.MainCamera = cameraObject.AddComponent(new Camera { OrthographicSize = 5 });

        var canvasRoot = scene.CreateObject("Canvas");
        canvasRoot.AddComponent(new Canvas());
        var canvas = kit.Object(CanvasHelper.SafeAreaName, canvasRoot, Placement.Stretch());
        canvasRoot.AddComponent<CanvasHelper>();

        var controllers = scene.CreateObject("Controllers");
        var screens = controllers.AddComponent(new UIScreenController { animationSpeed = 380 });
        var gc = controllers.AddComponent(new GeneralController(scene.Clock.Now) { Notifications = notifications, Settings = settings });
        screens.fortuneController = gc;
        var share = controllers.AddComponent<ShareController>();

        gc.backgroundPanelObject = background;
        gc.moonPhaseSprites = Enumerable.Range(0, 8).Select(i => scene.Services.Resources.Load($"moon/{i}")).ToArray();
        gc.SetTextDataFrom(scene.Services.TextAssets);

        var signs = SignPictures(scene);
        var (main, mainFrame) = BuildMain(kit, canvas, gc, signs);
        var birthPlace = BuildBirthPlace(kit, main.SceneObject, mainFrame, screens);
        gc.birthPlace = birthPlace;
        var preview = BuildPreview(kit, canvas, gc, out var rewardedImage, out var previewParts);
        var (fortune, fortuneParts) = BuildFortune(kit, canvas, gc, share);
        var chart = BuildBirthChartSection(kit, fortuneParts, gc);
        var waiting = BuildWaiting(kit, canvas);
        var sky = BuildSky(kit, canvas, screens);
        screens.uiScreens = [main, preview, fortune, waiting, sky];
        chart.houses = BuildPanels(kit, canvas, gc);
        var profiles = BuildProfiles(kit, canvas, mainFrame, gc, birthPlace);
        BuildCompatibility(kit, canvas, mainFrame, profiles);
        BuildTransits(kit, canvas, sky, profiles);
        var stepper = BuildReadingExtras(kit, fortuneParts, gc, profiles);
        BuildSkySection(kit, fortuneParts.Scroll, gc, profiles, stepper, chart.houses);
        BuildAds(kit.Unthemed, controllers, gc, preview, rewardedImage, settings, adNetwork);
        BuildPromotion(kit, main.SceneObject, settings);
        BuildPlanets(scene);
        BuildExitConfirm(kit, canvas, gc);
        BuildNotice(kit, gc);
        if (notifications is IDueDelivery center)
            controllers.AddComponent(new NotificationDelivery { center = center, controller = gc });
        controllers.AddComponent(new ReadingPresenter
        {
            controller = gc,
            signSprites = signs,
            previewSign = previewParts.Sign,
            previewPeriod = previewParts.Period,
            countdownRing = previewParts.Ring,
            fortuneSign = fortuneParts.Sign,
            fortuneSignName = fortuneParts.SignName,
            fortunePeriod = fortuneParts.Period,
        });
        return new Parts(gc, screens, share, fortuneParts.Toast);
    }

    /// <summary>The twelve sign pictures in sign order; each is decoded the first time it is drawn.</summary>
    private static Sprite[] SignPictures(Scene scene) =>
        SignPictureNames.Select(name => scene.Services.Resources.Load("zodiac/" + name)).ToArray();

    private static readonly string[] SignPictureNames =
        ["koc", "boga", "ikizler", "yengec", "aslan", "basak", "terazi", "akrep", "yay", "oglak", "kova", "balik"];

    private static UIScreen BuildWaiting(SceneKit kit, SceneObject canvas)
    {
        var screenObject = kit.Screen(canvas, "WaitingScreen");
        kit.Label(screenObject, "WaitingText", "Lütfen bekleyin…", Placement.Centre(0, 0, 920, 160), Typography.Title, TextAlign.Center);
        return screenObject.AddComponent(new UIWaiting { id = UIScreenController.WaitingScreenId });
    }
}

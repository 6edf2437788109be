/*
 * Builds the splash as two separate roots: a bare object for its script, and a fadeable curtain
 * whose controller holds the very logo that is placed in the tree.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

static class SplashScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var overlay = new LogoSplashScreenController { fadeIn = false, fadeOutDuration = 0.4f, logo = Logo.Sized(640).Fadeable() };
        return
        [
            new SceneObject("Splash").With(new SplashScreenScript()),
            Root("LogoOverlay", Theme.CurtainOrder, overlay, Box(Theme.Selected).Fill(), overlay.logo).Fadeable(),
        ];
    }
}

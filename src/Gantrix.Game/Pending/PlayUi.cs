/*
 * Declares the split joint chooser as a component, whose Cycle has no effect.
 */
namespace Gantrix.Game.UI
{
    public partial class TutorialSplitJointChooser : Component
    {
        public void Cycle() { }
    }
}

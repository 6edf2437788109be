namespace Gantrix.Game.Tests.Foundation;

public class LayeringTests
{
    // The engine's packages reach the game's compiler too, so nothing else stops their types from creeping in.
    [Fact]
    public void TheGameLeavesWindowsDrawingAndTheSolverToTheEngine() =>
        Assert.Equal(["Gantrix.Engine", "Newtonsoft.Json"], typeof(LevelManager).Assembly.GetReferencedAssemblies()
            .Select(library => library.Name!).Where(name => name.Split('.')[0] is not ("System" or "Microsoft")).Order());
}

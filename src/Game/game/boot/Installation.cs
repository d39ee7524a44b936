namespace Game;

/// <summary>Builds the run's services as its scene loads, so that they are there before anything starts.</summary>
sealed class Installation(params IInstaller[] installers) : Component
{
    protected override void OnWake() => World.Container.Install(installers);
}

namespace CountingHouse.Game.Startup;

/// <summary>The first scene, which holds the game back until the player has consented.</summary>
public sealed class InitSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<Consent.GdprInstaller>();
        Place(Title.TitleLayout.Build(Theme.Layers.Hud));
    }
}

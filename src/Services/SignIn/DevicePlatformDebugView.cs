namespace CountingHouse.Services.SignIn;

/// <summary>A debug build's line over the game: whether the platform sign-in holds, and with which id.</summary>
public sealed class DevicePlatformDebugView(Label label) : Component
{
    public Label Label => label;

    [Inject]
    public void Inject([Inject(Optional = true)] IDevicePlatformAuthService? service)
    {
        if (service is null)
            return;
        label.Shows(service.IsAuthenticated.CombineLatest(service.AuthenticationId, Line));
    }

    public static string Line(bool isAuthenticated, string id) =>
        (isAuthenticated ? "Logged IN " : "Logged OUT") + " | ID: " + id;
}

/// <param name="template">The line's look, which the game's theme gives.</param>
public sealed class DevicePlatformDebugInstaller(Func<DevicePlatformDebugView> template) : App.Builds.DebugInstaller
{
    protected override void Install() => BindTemplate(template).NonLazy();
}

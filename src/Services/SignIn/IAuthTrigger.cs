namespace CountingHouse.Services.SignIn;

public interface IAuthTrigger
{
    /// <summary>Each signal tries a silent sign-in, if signed out.</summary>
    IObservable<Unit> OnAuthTriggered { get; }
}

namespace Velmora.Core.Ui;

/// <summary>Decides what a button's click does with its action.</summary>
interface IButtonHandler
{
    void Handle(Action action, object args);
}

/// <summary>Runs the action.</summary>
sealed class ButtonHandler : IButtonHandler
{
    public void Handle(Action? action, object args) => action?.Invoke();
}

/// <summary>Decides whether an advert button counts as available.</summary>
interface IButtonStatus
{
    bool IsAllow(string key);
}

/// <summary>Always allows.</summary>
sealed class NormalButtonStatus : IButtonStatus
{
    public bool IsAllow(string key) => true;
}

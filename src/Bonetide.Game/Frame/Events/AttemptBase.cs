namespace Bonetide.Game;

/// <summary>The one approver and the listeners that every kind of attempt has.</summary>
public abstract class AttemptBase<TTryer, TListener>
    where TTryer : Delegate
    where TListener : Delegate
{
    protected TTryer? Tryer { get; private set; }
    protected TListener? Listeners { get; private set; }

    public void SetTryer(TTryer? tryer) => Tryer = tryer;

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveListener(TListener listener) => Listeners = (TListener?)Delegate.Remove(Listeners, listener);
}

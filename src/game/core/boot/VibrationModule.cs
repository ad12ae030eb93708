namespace Lumo.Game.Core;

/// <summary>Shakes the device. Only the default buzz is felt; the finer kinds are there for devices that can tell them apart.</summary>
public class VibrationModule : IModule
{
    public bool canVibration = true;

    public virtual void TriggerDefault() => Device.Vibrate();

    public virtual void Start() { }

    public virtual void Delete() { }

    public virtual void TriggerVibrate() { }

    public virtual void TriggerSelection() { }

    public virtual void TriggerSuccess() { }

    public virtual void TriggerWarning() { }

    public virtual void TriggerFailure() { }

    public virtual void TriggerLightImpact() { }

    public virtual void TriggerMediumImpact() { }

    public virtual void TriggerHeavyImpact() { }
}

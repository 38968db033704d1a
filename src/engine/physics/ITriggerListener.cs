namespace Marbello.Engine.Physics;

/// <summary>A component that hears of the overlaps of the colliders on its node, in the tick after they come about.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Not sent for a collider that was destroyed.</summary>
    void OnTriggerExit(Collider other);
}

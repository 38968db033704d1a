namespace Marbello.Game.Field;

/// <summary>Lists the colliders that overlap one mesh part. It judges nothing, and keeps even destroyed ones.</summary>
public sealed class MeshColliderHit : Component, ITriggerListener
{
    public enum CollisionState { None, CollisionEnter, CollisionExit, CollisionStay, TriggerEnter, TriggerExit }

    public CollisionState State { get; private set; }

    /// <summary>A collider stands here once for each of this part's colliders that it overlaps.</summary>
    public List<Collider> ColliderTriggerList { get; } = [];

    public void OnStert() => State = CollisionState.None;

    public void DelColliderTriggerList(Collider collider) => ColliderTriggerList.Remove(collider);

    public void DelColliderTriggerListRemoveAt(int index) => ColliderTriggerList.RemoveAt(index);

    /// <summary>Drops the destroyed colliders, which never report that they have left, and gives the others.</summary>
    public List<Collider> Prune()
    {
        ColliderTriggerList.RemoveAll(static collider => collider.IsDestroyed);
        return ColliderTriggerList;
    }

    public void OnTriggerEnter(Collider other)
    {
        ColliderTriggerList.Add(other);
        State = CollisionState.TriggerEnter;
    }

    public void OnTriggerExit(Collider other)
    {
        DelColliderTriggerList(other);
        State = CollisionState.TriggerExit;
    }

    protected override void Activated() => ColliderTriggerList.Clear();
}

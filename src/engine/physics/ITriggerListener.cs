namespace Kestoria.Engine;

/// <summary>
/// A component that hears of overlaps with a trigger. At each fixed step the objects of both colliders are told, and those of their
/// bodies: first of all that left, then of all that entered, then of all that stayed.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also comes when either collider was switched off or destroyed.</summary>
    void OnTriggerLeave(Collider other) { }
}

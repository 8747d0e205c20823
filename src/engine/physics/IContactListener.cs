namespace Kestoria.Engine;

/// <summary>A component that hears when a solid collider of its object, or of its object's body, meets another and parts from it.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider other) { }

    /// <summary>Also comes when either collider was switched off or destroyed.</summary>
    void OnContactEnd(Collider other) { }
}

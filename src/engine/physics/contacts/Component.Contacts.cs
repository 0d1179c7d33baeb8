namespace Curlquest.Engine;

// A contact is heard by every component, enabled or not, on the collider's object and on its body's object.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Not called when the contact ends because either collider was disabled.</summary>
    protected virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Two solid colliders have met, at least one of them on a simulated body.</summary>
    protected virtual void OnCollisionEnter(Collider other)
    {
    }

    internal void Hear(ContactEvent what, Collider other)
    {
        try
        {
            switch (what)
            {
                case ContactEvent.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case ContactEvent.TriggerStay:
                    OnTriggerStay(other);
                    break;
                case ContactEvent.TriggerExit:
                    OnTriggerExit(other);
                    break;
                case ContactEvent.CollisionEnter:
                    OnCollisionEnter(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}

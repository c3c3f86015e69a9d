namespace Kerbside.Platform.Physics;

/// <summary>A component that hears when a solid collider of its node touches another solid collider.</summary>
public interface IContactListener
{
    void OnContactEnter(BoxCollider other)
    {
    }

    /// <summary>Every physics step of the contact, the first included.</summary>
    void OnContactStay(BoxCollider other)
    {
    }
}

/// <summary>A component that hears when a collider of its node overlaps another, and either of the two is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other)
    {
    }

    /// <summary>Every physics step of the overlap, the first included.</summary>
    void OnTriggerStay(BoxCollider other)
    {
    }
}

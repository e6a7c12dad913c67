namespace Bonetide.Engine;

/// <summary>A switch over the colliders below it: while it is disabled they do not block navigation.</summary>
public sealed class NavMeshObstacle : Component
{
    protected override void OnEnable() => Announce();

    protected override void OnDisable() => Announce();

    private void Announce() => Object.GetAllInChildren<Collider>().ForEach(App.Navigation.Notice);
}

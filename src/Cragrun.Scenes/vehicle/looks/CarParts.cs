namespace Cragrun.Scenes;

/// <summary>The objects of a drawn car that its physics is added to. All but the wheels sit on the car's origin.</summary>
/// <param name="Model">The car's geometry.</param>
/// <param name="Body">The body's sprite, which is the car's first health element.</param>
/// <param name="Hull">An empty object for the hull's collider.</param>
/// <param name="Wheels">From the rear to the front.</param>
/// <param name="Rams">The ram pieces, active only while they are fitted.</param>
public sealed record CarParts(CarModel Model, SceneObject Body, SceneObject Hull, SceneObject[] Wheels, SceneObject[] Rams);

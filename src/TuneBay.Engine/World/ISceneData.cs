namespace TuneBay.Engine.World;

/// <summary>
/// Marks a plain record held by a component as that component's own, so that a copy of the component gets a copy of the record.
/// </summary>
public interface ISceneData;

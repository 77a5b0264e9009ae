namespace Cragrun.Game.Pellora;

/// <summary>Whether a product is bought once or subscribed to.</summary>
public enum ProductInfoType { InApp = 1, Subscribe }

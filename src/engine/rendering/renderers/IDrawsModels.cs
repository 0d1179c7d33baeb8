namespace Curlquest.Engine;

/// <summary>A component, such as a canvas, that draws the renderers below it in an order of its own.</summary>
public interface IDrawsModels;

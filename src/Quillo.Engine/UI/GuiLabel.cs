/*
 * Holds one Gui.Label request until UiSystem.ProcessInput clears the list.
 */
using System.Numerics;

namespace Quillo.Engine;

public readonly record struct GuiLabel(Vector2 Position, string Text, int FontSize, Rgba Color);

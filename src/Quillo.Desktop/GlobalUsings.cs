global using Rgba = Quillo.Engine.Rgba;

/*
 * Chooses whether Transform's Translate and Rotate use own or world axes.
 */
namespace Quillo.Engine;

public enum Space
{
    Self,
    World,
}

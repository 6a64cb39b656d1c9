namespace Quillo.Engine;

/// <summary>One GET with a timeout; the task completes with true when the page answered, whatever its status.</summary>
public interface IHttpProbe
{
    Task<bool> Get(string url, TimeSpan timeout);
}

using System.Net;

namespace SixthSlice.StandIns.Web;

/// <summary>A web service that is played inside the process.</summary>
public interface IStandInServer
{
    /// <summary>The first part of its host: "gateway" answers for "gateway.stand-in.invalid".</summary>
    string Name { get; }

    /// <summary>Answers a request; called from any thread, but for one request at a time.</summary>
    (HttpStatusCode Status, string Body) Answer(HttpRequestMessage request, string body);
}

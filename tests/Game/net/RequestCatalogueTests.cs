/*
 * Finds the facade's request methods by reflection, calls them with default arguments and reads
 * the frame that arrives at the peer. For each one it notes whether the screen was blocked, then
 * compares the unblocked names with WithoutOverlay. A new request method is picked up by its name
 * and changes the expected counts.
 */
using System.Reflection;

namespace Lanternwake.Game.Tests;

/// <summary>Calls every request operation of the facade.</summary>
public class RequestCatalogueTests : LinkFixture
{
    private static readonly string[] WithoutOverlay =
    [
        "adspass_refresh_req", "healthcheck_req", "iad_charge_req", "mission_achievement_takerwd_req", "mission_daily_status_req",
        "mission_daily_takerwd_req", "mission_guidenewbie_refresh_req", "mission_guidenewbie_start_req",
        "mission_guidenewbie_takerwd_req", "mission_special_takerwd_req", "tutorial_start_req",
    ];

    [Fact]
    public void SixtySixRequestsReachTheServerWithTheirSessionAndAllButElevenBlockTheScreen()
    {
        SignIn();
        Account.conquestStatus = null;

        Dictionary<string, bool> blocks = [];
        foreach (var operation in typeof(AppFacader).GetMethods().Where(SendsOneRequest))
        {
            // Removes the overlay of the previous request, so that Overlays speaks for the next
            // one alone.
            UI.HideNetworkIndicator();
            operation.Invoke(App, [.. operation.GetParameters().Select(AnyValue)]);

            // A frame is the request name, a space and the JSON body. Only the login lacks the
            // session header.
            var request = NextRequest().Split(' ', 2);
            Assert.Equal(request[0] != "login_req", request[1].StartsWith("{" + Header));
            // Add throws on a repeated name, so the 66 entries are distinct requests.
            blocks.Add(request[0], Overlays == 1);
        }

        Assert.Equal(66, blocks.Count);
        Assert.Equal(WithoutOverlay, blocks.Keys.Where(name => !blocks[name]).Order(StringComparer.Ordinal));
    }

    private static bool SendsOneRequest(MethodInfo method) =>
        method.Name.StartsWith("Request") && method.Name is not (nameof(App.RequestQuestStart) or nameof(App.RequestQuestEnd));

    /// <summary>
    /// A string has no parameterless constructor, so it gets empty text; other types get their
    /// default instance.
    /// </summary>
    private static object? AnyValue(ParameterInfo parameter) =>
        parameter.ParameterType == typeof(string) ? "" : Activator.CreateInstance(parameter.ParameterType);
}

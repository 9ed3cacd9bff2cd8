/*
 * Pins down which build variant reaches the server with a push token. A case fills in up to two
 * sources on the shared SDKCore.GameServer, sends one token through a PushTokenSender, and reads
 * the variant off the request that CapturingClient kept instead of sending.
 */
using Quorvex.Platform.GameServer;
using Quorvex.Platform.Http;
using Quorvex.Platform.Sdk;
using Quorvex.Push;
using Quorvex.Push.Remote;
using Quorvex.Tests.Support;

namespace Quorvex.Tests.Push;

/// <summary>A submission names the build variant the init call names: the one set in code, else the configuration's.</summary>
public sealed class PushTokenSenderTests
{
    [Theory]
    [InlineData("from_code", "from_config", "from_code")]
    [InlineData(null, "from_config", "from_config")]
    [InlineData(null, null, "default")]
    public void TheSubmissionNamesTheGameServersCurrentBuildVariant(string? inCode, string? inConfig, string sent)
    {
        using var run = new QuorvexRun();
        var server = SDKCore.GameServer;
        // A null leaves the server's own Config in place, so the last row shows what is sent when
        // neither source is set.
        if (inConfig is not null)
            server.Config = new GameServerConfig { buildVariant = inConfig };
#pragma warning disable CS0618 // the variant set in code is what this case is about
        if (inCode is not null)
            server.BuildVariant = inCode;
#pragma warning restore CS0618
        var client = new CapturingClient();

        new PushTokenSender(client).SendPushToken("token", PermissionStatus.Authorized);

        var request = Assert.IsType<PushTokenRequest>(Assert.Single(client.Requests));
        Assert.Equal(sent, request.BuildVariant);
    }

    private sealed class CapturingClient : IHttpClient
    {
        public List<RequestMessage> Requests { get; } = [];

        public Task<ResponseMessage<TData, TError>> SendAsync<TRequest, TData, TError>(string path, Platform.Http.HttpMethod method, TRequest request)
            where TRequest : RequestMessage
        {
            // The request is stored before the finished task is returned, so the test can read it
            // without awaiting.
            Requests.Add(request);
            return Task.FromResult(new ResponseMessage<TData, TError>());
        }

        /// <summary>
        /// This overload records nothing: a token sent as a string body would fail the test's
        /// Assert.Single.
        /// </summary>
        public Task<ResponseMessage<TData, TError>> SendAsync<TData, TError>(string path, Platform.Http.HttpMethod method, string body) =>
            Task.FromResult(new ResponseMessage<TData, TError>());
    }
}

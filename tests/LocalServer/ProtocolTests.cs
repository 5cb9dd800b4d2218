/*
 * Drives a running local server through a test client and checks the protocol itself: which answer
 * a request gets, how stale sessions, malformed frames and bytes that are not UTF-8 are refused,
 * and how injected faults and linked sign-ins behave. Two tests walk a list of request types found
 * by reflection; one fills their fields through Filled. The others spoil a request at one chosen
 * layer: the record, the enciphered payload, the envelope or the raw socket frame. Signing in
 * replaces the client's session, so the order of steps inside a test matters.
 */
using System.Collections;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Lanternwake.LocalServer.Tests;

public sealed class ProtocolTests : ServerFixture
{
    /// <summary>
    /// These names are subtracted from the enum by exact match, so a request listed here is skipped
    /// by both tests that walk Requests, and the expected count there has to follow.
    /// </summary>
    private static readonly string[] NeverSent =
    [
        "chksvc_req", "account_create_req", "option_save_req", "adsview_takegift_req", "quest_scoregame_status_req",
        "paidshop_buy_costume_req", "equip_sell_req", "ba_ranker_info_req",
    ];

    /// <summary>
    /// Each remaining enum name must have a record type of the same name in the namespace of
    /// login_req, because GetType returns null for an unknown name.
    /// </summary>
    private static readonly List<Type> Requests =
    [
        .. Enum.GetNames<ProtocolNumber>().Where(name => name.EndsWith("_req")).Except(NeverSent)
            .Select(name => typeof(login_req).Assembly.GetType($"{typeof(login_req).Namespace}.{name}")!),
    ];

    /// <summary>The base class fails the test if any handler throws.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void EveryRequestGetsItsOwnAnswerWhateverItsFieldsHold(int number)
    {
        Advance();
        // A new request enters the list by itself through the enum; the fixed count makes that
        // visible and keeps the loop from passing over an empty list.
        Assert.Equal(66, Requests.Count);
        foreach (var type in Requests)
        {
            // The expected name is derived from the type, such as login_req to login_res. Only the
            // kind of answer is compared, so a refusal passes as long as it comes under the
            // request's own name.
            Assert.Equal(type.Name.Replace("_req", "_res"), Client.Exchange(Filled(type, number, depth: 2)).pt);
        }
    }

    [Fact]
    public void EveryRequestNeedsTheAccountsCurrentSession()
    {
        // The second sign-in with DeviceId reaches the same account but makes the first key
        // outdated. That gives three wrong keys: an old one, one of another account, and none.
        var earlier = Client.Session;
        var stranger = Client.SignIn("another device");
        var current = Client.SignIn(DeviceId);
        Assert.Equal(earlier.accidx, current.accidx);

        foreach (var key in new[] { earlier.skey, stranger.skey, null })
        {
            // The account number is right in each round, so only the key can cause the refusal.
            Client.Session = new login_res { accidx = current.accidx, skey = key };
            // The records keep their default fields, so the session has to be checked before the
            // contents. login_req is left out because it is the request that obtains a session.
            Assert.All(
                Requests.Where(type => type != typeof(login_req)),
                type => Assert.Equal(ErrorCode.C_ExpireSession, Client.Try(Activator.CreateInstance(type)!)));
        }
    }

    [Fact]
    public void MalformedFramesAreAnsweredAndTheConnectionLivesOn()
    {
        // The defaults name a real request and version 2, so a frame built here is wrong only in
        // what the caller passes.
        string Envelope(string datas, int ver = 2) =>
            Json.Serialize(new RequestStruct { pt = "party_rename_req", ver = ver, datas = datas });
        // Valid session fields for the handwritten payloads, so that these are not refused for
        // their session instead.
        var header = $"\"accidx\":{Client.Session.accidx},\"skey\":\"{Client.Session.skey}\"";
        object[] frames =
        [
            "{\"pt\":\"\\ud800\"}", new string('[', 10_000),
            Envelope(Client.Cipher.Encrypt($"{{{header},\"partyidx\":1,\"name\":\"\\ud800\"}}")),
            new quest_skipticket_single_use_req { qt = QuestType.Main_Normal, uidx = FirstStage.uidx, cnt = -1 },
            new quest_conquest_boss_start_req { multicnt = -1 },
            "", "null", "[1]", "{\"pt\":\"no_such_req\"}", "{\"pt\":\"login_res\"}", new equip_sell_req(),
            Envelope("not Base64"), Envelope("AAAA"), Envelope(Client.Cipher.Encrypt("null")),
            Envelope(Client.Cipher.Encrypt($"{{{header},\"partyidx\":\"one\"}}")),
            Envelope(base64convert.Encoding($"{{{header},\"partyidx\":1}}"), ver: 1),
            new party_rename_req { partyidx = 1, name = new string('x', 1_000_000) },
            new mailbox_takepackage_req { ridx_list = [null!] },
            new party_setup_req { data = new PartyInfo { partyidx = 1 } },
            new stamina_charge_req { cnt = -1 },
            new personalshop_buy_req { cnt = -1 },
            new paidshop_buy_etc_req { cnt = -1 },
        ];
        Assert.All(frames, frame => AssertRefused(ErrorCode.C_InvalidProtocol, frame));
    }

    /// <summary>The close frame that names the fault must reach the client before the connection ends, and the server goes on.</summary>
    [Fact]
    public void TextThatIsNotUtf8ClosesWithInvalidData_AndTheServerGoesOn()
    {
        // A bare socket allows an invalid text frame to be sent and the closing bytes to be
        // compared exactly.
        using var tcp = new TcpClient("127.0.0.1", Server.Port);
        var stream = tcp.GetStream();
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        stream.Write(Encoding.ASCII.GetBytes(
            $"GET / HTTP/1.1\r\nHost: 127.0.0.1\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        var handshake = new StringBuilder();
        // Reading single bytes stops right after the blank line, so nothing that belongs to a
        // later frame is swallowed.
        while (!handshake.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal))
        {
            handshake.Append((char)stream.ReadByte());
        }

        Assert.StartsWith("HTTP/1.1 101", handshake.ToString());
        // C3 opens a two-byte sequence and needs a byte from 80 to BF next, but the closing brace
        // is 7D.
        byte[] text = [(byte)'{', 0xC3, (byte)'}'];
        byte[] mask = [1, 2, 3, 4];
        // 81 marks a final text frame, and 83 is the mask bit plus length 3. Clients must mask
        // their data, so 7B C3 7D travels as 7A C1 7E.
        stream.Write([0x81, (byte)(0x80 | text.Length), .. mask, .. text.Select((value, index) => (byte)(value ^ mask[index % 4]))]);

        // CopyTo returns only when the server ends the connection; the timeout turns a connection
        // left open into a failure instead of a hang.
        tcp.ReceiveTimeout = 30_000;
        using var rest = new MemoryStream();
        stream.CopyTo(rest);
        // A close frame with a two-byte body: 03 EF is 1007, the WebSocket status for invalid
        // payload data.
        Assert.Equal([0x88, 0x02, 0x03, 0xEF], rest.ToArray());

        using var client = new TestClient(Server) { Session = Client.Session };
        Assert.Equal(ErrorCode.Success, client.Try(new healthcheck_req()));
    }

    /// <summary>
    /// Read leniently, the device ids FF FE and C0 AF would both be two replacement characters, and sign in to one account.
    /// Valid text around the bytes shows that only the bytes are at fault.
    /// </summary>
    [Theory]
    [InlineData("FFFE", false)]
    [InlineData("C0AF", false)]
    [InlineData("EDA080", false)]
    [InlineData("F4908080", false)]
    [InlineData("C3A9E282AC", true)]
    public void RequestTextMustBeUtf8_InThePayloadAndInTheEnvelope(string hex, bool isUtf8)
    {
        var bytes = Convert.FromHexString(hex);
        var accounts = Server.Accounts.Ids.Count;
        // Assembled as bytes, because a string could not carry the invalid sequences through
        // encoding.
        byte[] login = [.. "{\"cd_type\":1,\"appver\":\"1.0.0\",\"cd_token\":\""u8, .. bytes, .. "\",\"cd_pwd\":\"-\"}"u8];
        using (var aes = Aes.Create())
        {
            aes.Key = Client.Cipher.key;
            var datas = Convert.ToBase64String(aes.EncryptCbc(login, Client.Cipher.iv));
            var frame = Json.Serialize(new RequestStruct { pt = nameof(login_req), ver = Protocol.EncipheredVersion, datas = datas });
            Assert.Equal(isUtf8 ? ErrorCode.Success : ErrorCode.C_InvalidProtocol, Client.Try(frame));
        }

        var request = new login_req { cd_type = (int)CDType.Guest, cd_token = DeviceId, cd_pwd = DeviceId, appver = "1.0.0" };
        var envelope = Encoding.UTF8.GetBytes(Protocol.PackRequest(nameof(login_req), request, Client.Cipher));
        // The bytes now sit in an extra property of the plain envelope, whose own opening brace is
        // cut off by the range. The sign-in inside is valid, so only the note can be at fault.
        var answer = Client.ExchangeBinary([.. "{\"note\":\""u8, .. bytes, .. "\","u8, .. envelope[1..]]);
        Assert.Equal(isUtf8 ? ("login_res", "Success") : ("com_error_res", "C_InvalidProtocol"), (answer.pt, answer.rt));
        // With valid bytes the first sign-in creates one account, while the second uses DeviceId,
        // which already has one. Refused text must create none.
        Assert.Equal(accounts + (isUtf8 ? 1 : 0), Server.Accounts.Ids.Count);
    }

    [Fact]
    public void AnInjectedFaultHitsOneRequestOfItsKind()
    {
        var rename = new party_rename_req { partyidx = 1, name = "Renamed" };
        // Bound to one kind of request, the fault lets the health check pass and waits for the
        // rename.
        Server.Faults.Inject(Fault.Refuse(ErrorCode.Party_NoSuch), ProtocolNumber.party_rename_req);
        Assert.Equal(ErrorCode.Success, Client.Try(new healthcheck_req()));
        AssertRefused(ErrorCode.Party_NoSuch, rename);

        // Without a kind, the fault hits the next request. The name is still empty afterwards, so
        // neither the refused nor the silenced rename took effect.
        Server.Faults.Inject(Fault.Silence);
        Client.Send(rename);
        Assert.Equal("", Account.partylist[0].partyname);

        // Here the rename is carried out first and only its answer is spoiled, so the account
        // changes although the client cannot read the reply.
        Server.Faults.Inject(Fault.Garbage with { AfterHandling = true });
        Client.Send(rename);
        Assert.False(Json.TryDeserialize<ServerMSGStruct>(Client.Receive(), out _));
        Assert.Equal("Renamed", Account.partylist[0].partyname);

        Server.Faults.Inject(Fault.Close);
        Client.Send(rename);
        Assert.Null(Client.Receive());
    }

    [Fact]
    public void ALinkedSignInOpensTheAccountUntilItIsUnlinked()
    {
        var link = new sociallogin_link_req { cd_type = (int)CDType.GPGS, cd_token = "user", cd_pwd = "mail" };
        var account = Client.Session.accidx;
        Assert.False(Ask<sociallogin_link_res>(link).bsame);
        Assert.True(Ask<sociallogin_link_res>(link).bsame);
        AssertRefused(ErrorCode.C_AnotherSocialLinked, new sociallogin_link_req { cd_type = link.cd_type, cd_token = "second user" });
        AssertRefused(ErrorCode.C_AnotherSocialLinked, new login_req { cd_type = link.cd_type, cd_token = "user", cd_pwd = "wrong" });

        // The client now acts for a second account, which may not claim a login that the first one
        // holds.
        Client.SignIn("another device");
        AssertRefused(ErrorCode.C_AnotherGameAccountLinked, link);

        // This sign-in also returns the session to the first account, which the unlinking below
        // depends on.
        Assert.Equal(account, Client.SignIn("user", "mail", CDType.GPGS).accidx);
        Ask<sociallogin_unlink_res>(new sociallogin_unlink_req { cd_type = link.cd_type });
        AssertRefused(ErrorCode.C_NosuchSocialLinked, new sociallogin_unlink_req { cd_type = (int)CDType.Guest });
        Assert.NotEqual(account, Client.SignIn("user", "mail", CDType.GPGS).accidx);
    }

    /// <summary>A record with this number in every number field, also in its sub-records and in one entry of each list.</summary>
    private static object Filled(Type type, int number, int depth)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
        {
            if (field.FieldType == typeof(int) || field.FieldType == typeof(long) || field.FieldType.IsEnum)
            {
                // For a long field the boxed int is widened by SetValue, while an enum field needs
                // a value of its own type.
                field.SetValue(record, field.FieldType.IsEnum ? Enum.ToObject(field.FieldType, number) : number);
            }
            else if (number != 0 && depth > 0 && field.GetValue(record) is IList { IsFixedSize: false } list)
            {
                // Only lists that the record creates itself and that can grow get an entry. Zero
                // adds none, so that case also covers empty lists.
                list.Add(Filled(field.FieldType.GenericTypeArguments[0], number, depth - 1));
            }
            else if (number != 0 && depth > 1 && field.FieldType.Namespace == type.Namespace)
            {
                // Sub-records need one level more than lists: from depth 2, a sub-record is filled
                // at depth 1, its list entries at depth 0, and there it ends.
                field.SetValue(record, Filled(field.FieldType, number, depth - 1));
            }
        }

        return record;
    }
}

using System.Text.Json;

namespace Lanternwake.Records.Tests;

/// <summary>Client and local server share the records, so only literal texts can show a wrong key, order or number.</summary>
public class WireFormatTests
{
    private const string Gains = "gm gm_pre gm_post pexpgain stamplusonlvup partyMemberExpResult cleargold assetsUpdatePackByRewarding";

    [Theory]
    [InlineData(typeof(quest_free_start_req), "accidx skey cver cateidx uidx partyidx")]
    [InlineData(typeof(quest_conquest_boss_start_req), "accidx skey cver uidx partyidx multicnt")]
    [InlineData(typeof(quest_scoregame_start_req), "accidx skey cver uidx partyidx bTrain")]
    [InlineData(typeof(quest_main_normal_start_res), "rt uidx encjdata gm bFQ")]
    [InlineData(typeof(quest_free_start_res), "rt cateidx uidx encjdata gm")]
    [InlineData(typeof(quest_scoregame_start_res), "rt uidx partyidx bTrain encjdata gm")]
    [InlineData(typeof(quest_free_end_req), "accidx skey cver cateidx et uidx dcnt cltimes partyinfo")]
    [InlineData(typeof(quest_conquest_boss_end_req), "accidx skey cver et uidx multicnt dcnt cltimes partyinfo bossstatus")]
    [InlineData(typeof(quest_main_normal_end_res), $"rt et uidx cleargrade qmnr {Gains} thePR iad")]
    [InlineData(typeof(quest_free_end_res), $"rt cateidx et uidx cleargrade qcr {Gains} synchFreeQuestCategoryInfo thePR")]
    [InlineData(typeof(payments_success_req), "accidx skey cver accLv mkt langCode nationCode pseq productcode receiptdata")]
    [InlineData(typeof(payments_prepare_res), "rt interal_rt pseq productcode")]
    [InlineData(typeof(login_res), "cd_type accidx skey")]
    [InlineData(typeof(iad_take_res), "accidx skey cver iad assetsUpdatePackByRewarding")]
    [InlineData(typeof(ConsumItem), "cur_dt ridx accidx itemidx cnt creation_dt recent_dt baseInfo")]
    [InlineData(typeof(AccountMember), "idx creation_dt nation grade newjoin last_login_dt last_logout_dt cur_dt lld")]
    public void KeysStandInWireOrder(Type record, string keys)
    {
        using var written = JsonDocument.Parse(Json.Serialize(Activator.CreateInstance(record)));
        Assert.Equal(keys, string.Join(' ', written.RootElement.EnumerateObject().Select(member => member.Name)));
    }

    [Fact]
    public void ValuesAreCompactNumbersAndNulls()
    {
        var request = new quest_main_normal_end_req { accidx = long.MaxValue, skey = "a+b/é", et = QuestEndType.clear, dcnt = 2 };
        Assert.Equal(
            """{"accidx":9223372036854775807,"skey":"a+b/é","cver":"1.0.0","et":3,"uidx":0,"dcnt":2,"cltimes":0,"""
            + "\"partyinfo\":null,\"bInitIAD\":false}",
            Json.Serialize(request));
    }

    [Theory]
    [InlineData("2026-03-04T05:06:07")]
    [InlineData("2026-03-04T05:06:07.25")]
    [InlineData("2026-03-04T05:06:07Z")]
    public void DateTimesKeepTheirForm(string time)
    {
        var text = $$"""{"idx":1,"bend":true,"start_dt":"{{time}}"}""";
        Assert.Equal(text, Json.Serialize(Json.Deserialize<TutorialProgress>(text)));
    }

    [Fact]
    public void MissingKeysAndNullsKeepTheDefaultsAndUnknownKeysAreIgnored()
    {
        var snapshot = Json.Deserialize<loadaccdatas_res>(
            """{"finances":null,"iad":null,"later":[1],"RT":5,"equipItems":[{"ridx":3}],"thePR":{"CharacterGradeCounts":{"3":2}}}""");

        Assert.Empty(snapshot.finances);
        Assert.Empty(snapshot.tutoriallist);
        Assert.Null(snapshot.iad);
        Assert.Equal(0, snapshot.rt);
        Assert.Equal(1, snapshot.equipItems[0].cnt);
        Assert.Equal(2, snapshot.thePR!.CharacterGradeCounts[3]);
        Assert.Equal("[]", Json.Deserialize<BattleArenaScore>("{}").matchcandi_datas);
        Assert.Equal(1, Json.Deserialize<ServerMSGStruct>("{}").ver);
    }

    [Fact]
    public void EveryMessageHasARecordWithItsHeaderAndEveryAnswerFollowsItsRequest()
    {
        var messages = Enum.GetValues<ProtocolNumber>().Where(number => $"{number}"[^4..] is "_req" or "_res").ToList();
        foreach (var number in messages)
        {
            var record = Activator.CreateInstance(typeof(Protocol).Assembly.GetType($"Lanternwake.Records.{number}", throwOnError: true)!)!;
            var isRequest = $"{number}".EndsWith("_req");
            var headless = number is ProtocolNumber.login_req or ProtocolNumber.login_res or ProtocolNumber.chksvc_req;
            var start = isRequest || number == ProtocolNumber.iad_take_res ? """{"accidx":0,"skey":null,"cver":"1.0.0""" : """{"rt":0""";

            Assert.Equal(!headless, Json.Serialize(Json.Clone(record)).StartsWith(start));
            Assert.True(!isRequest || $"{number + 1}" == $"{number}"[..^1] + "s", $"{number} is not followed by its answer");
        }

        Assert.Equal(149, messages.Count);
        Assert.Equal(1000008, (int)ProtocolNumber.loadaccdatas_req);
        Assert.Equal(3000015, (int)ProtocolNumber.paidshop_buy_etc_res);
    }

    [Theory]
    [InlineData("C_ExpireSession", ErrorCode.C_ExpireSession)]
    [InlineData("3", ErrorCode.C_ExpireSession)]
    [InlineData("42", ErrorCode.BattleArena_ShuffleListCool)]
    [InlineData("43", null)]
    [InlineData("success", null)]
    [InlineData("Success, C_Critical", null)]
    [InlineData(null, null)]
    public void AResultIsANameOrADefinedNumber(string? text, ErrorCode? expected) =>
        Assert.Equal(expected, Protocol.TryParseResult(text, out var code) ? code : null);

    [Theory]
    [InlineData("login_res", true)]
    [InlineData("Login_res", false)]
    [InlineData("1000002", false)]
    [InlineData("login_res, none", false)]
    public void AProtocolNameIsExact(string name, bool known) => Assert.Equal(known, Protocol.TryParseName(name, out _));
}

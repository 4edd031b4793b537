/*
 * Supplies a complete save document as JSON for tests to load, compare or damage. Document parses
 * the constant text into a JObject; With starts from such a document, swaps or drops one top-level
 * member and returns the result as text. Nothing but the constant is kept between calls, so what
 * one test changes does not reach the next. Because the text does not come from the game's
 * serialiser, a changed member name or shape shows up as a difference instead of passing unnoticed
 * on both sides.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Tests.Saves;

/// <summary>A cloud document in which every member of every record occurs: the file format, written out by hand.</summary>
internal static class LivedInSave
{
    /// <summary>
    /// The text covers forms that a reader must cope with: UTC dates with up to seven decimal
    /// places, dates without a zone, 0001-01-01T00:00:00 for DateTime's smallest value, a null
    /// logout and colour, and empty lists. Five billion rubies lie beyond int, so the balance needs
    /// a long. Entries refer to each other and should change together: equipped 112002 is also in
    /// the item list, equipped weather 116003 is also owned, and the tank's 4 of 109001 are within
    /// the 7 owned. The loading test in DataMgrTests relies on the language being Thai.
    /// </summary>
    private const string TEXT = """
        {
          "account": { "login": "2027-02-28T23:30:00.1234567Z", "logout": null, "login_first": "2027-01-01T08:00:00Z" },
          "option": {
            "quality": 2, "post_effect": 1, "fps": 1, "push": true, "language": "Thai", "sound_bgm": 70.0, "sound_effect": 12.3
          },
          "tutorial": { "intro": true, "step": 23 },
          "wallet": {
            "moonpiece": { "value": 123456790.0, "digit": 41 }, "heart": { "value": 950.0, "digit": 3 },
            "ruby": 5000000000, "shell": 12, "ads_coupon": 3
          },
          "skill": {
            "skill": [{ "idx": 103003, "lv": 2, "duration": "2027-02-28T23:31:00.5Z", "cooldown": "0001-01-01T00:00:00" }],
            "recharge": { "cooldown": "2027-02-28T23:40:00Z" }
          },
          "tank": {
            "slot": 2,
            "tank": [
              { "slot": 1, "friend": [{ "idx": 109001, "count": 4 }], "group_friend": [{ "slot": 4, "idx": 2 }] },
              { "slot": 2, "friend": [], "group_friend": [] },
              { "slot": 3, "friend": [], "group_friend": [] }
            ]
          },
          "actor": {
            "actor": [{ "idx": 101001, "lv": 7, "equip": [{ "parts": 1000, "idx": 112002 }], "skin": 0 }],
            "item": [{ "idx": 113016, "color": null }, { "idx": 113019, "color": null }, { "idx": 112002, "color": "FF8000" }],
            "item_unlock": {
              "unlock": [112004],
              "lock": [{ "idx": 112005, "condition": [{ "idx": 3, "available": true, "complete": false, "count": 2 }] }]
            }
          },
          "friend": {
            "friend": [{ "idx": 109001, "count": 7 }, { "idx": 109121, "count": 1 }],
            "creation": [{ "idx": 109001, "creation": 6 }],
            "init_cost": [{ "idx": 109003, "cost": { "value": 250.0, "digit": 3 } }],
            "friend_unlock": {
              "unlock": [109001],
              "lock": [{ "idx": 109002, "condition": [{ "idx": 1, "available": false, "complete": true, "count": 4 }] }]
            },
            "creation_latest": 109001
          },
          "friend_visit": {
            "friend_idx": 109141, "point": 30, "quest": [{ "quest_idx": 1, "amount": 2, "target_friend_idx": 109777 }],
            "rewarded": true, "friend": [{ "idx": 109141, "count": 1 }]
          },
          "friend_pet": {
            "fishbowl": [
              {
                "idx": 1, "last_dt": "2027-02-28T23:00:00Z", "property": [{ "prop": 2, "duration": 17.25 }], "food": { "food_amount": 2 },
                "friend_pet": [{ "slot": 1, "idx": 109201, "lv": 11, "g_point": 7.5, "food": 0.0 }]
              },
              { "idx": 2, "last_dt": "0001-01-01T00:00:00", "property": [], "food": { "food_amount": 0 }, "friend_pet": [] }
            ],
            "friend": [{ "idx": 109201, "count": 1 }], "friend_sell": [{ "idx": 109202, "count": 3 }]
          },
          "group_friend": {
            "slot": [{ "slot": 1, "unlock": true }, { "slot": 4, "unlock": false }],
            "piece": [{ "idx": 2, "piece": 14 }], "group_friend": [{ "idx": 2, "lv": 3 }]
          },
          "coral": { "coral": [{ "idx": 105001, "lv": 25, "lv2": 1 }] },
          "commune": { "lv": 1, "friend": [{ "idx": 109001, "commune_idx": [11] }] },
          "new_noti": {
            "actor_item": [{ "idx": 112002, "shown": true }], "weather_item": [], "shop_package": [{ "idx": 120002, "shown": false }]
          },
          "achievement": { "achievement": [{ "idx": 1, "step": 3, "count": { "value": 7.0, "digit": 1 }, "obtain_count": 2 }] },
          "collection": { "friend": [{ "idx": 109001, "commune_idx": [11] }], "group_friend": [{ "idx": 2, "lv": [1, 2] }] },
          "purchase_history": {
            "package": [{ "idx": 120001, "time": ["2027-01-02T10:00:00Z"] }], "ads_coupon": [],
            "ruby": [{ "idx": 122001, "time": ["2027-01-03T10:00:00Z", "2027-01-04T10:00:00Z"] }], "shell": []
          },
          "advertising_bm": {
            "ad_reward": [{ "idx": 124001, "cooldown": "2027-02-28T23:45:00Z" }], "offline_reward": { "off_time": 90 },
            "history": ["2027-02-28T23:43:00Z"]
          },
          "promotion": { "package": [{ "idx": 120002, "shown": true }] },
          "attendance_reward": { "day": 2, "check_day": 1, "check_date": "2027-02-28T00:00:00", "open_date": "2027-02-27T00:00:00" },
          "exploration": {
            "owned": [{ "type": 401, "amount": 120 }],
            "operate": [{ "pos": { "x": 1.1, "y": -2.2, "z": 0.0 }, "type": 401, "active": false }],
            "cooldown_free": "2027-02-28T23:50:00Z",
            "anglerfish": { "duration": "2027-02-28T23:55:00Z", "reward_cooldown": "0001-01-01T00:00:00" }
          },
          "weather": {
            "owned": [116001, 117001, 118001, 119001, 124001, 126001, 116003], "equip": [{ "type": 1, "idx": 116003 }],
            "piece": [{ "idx": 116002, "piece": 4 }], "gacha_1": [{ "idx": 2, "piece_idx": 116002, "piece_quantity": 5 }], "gacha_2": []
          },
          "event": {
            "consume": [{ "idx": 1, "count": 60 }], "friend": [{ "idx": 109162, "count": 2 }],
            "friend_unlock": {
              "unlock": [109162],
              "lock": [{ "idx": 109163, "condition": [{ "idx": 9, "available": true, "complete": false, "count": 1 }] }]
            }
          },
          "daily_quest": {
            "friend_idx": 109001, "reward": false, "end_time": "2027-02-28T23:59:59", "change_time": "2027-03-01T12:00:00Z",
            "quest": [{ "idx": 1, "amount": 5, "reward": true }]
          }
        }
        """;

    /// <summary>
    /// Parses afresh on each call, because With edits the object it receives; a shared one would
    /// carry that edit into later calls.
    /// </summary>
    public static JObject Document() => SaveJson.Parse(TEXT);

    /// <summary>The compact text, with one member replaced by other JSON or, given null, left out.</summary>
    public static string With(string key, string? member)
    {
        JObject document = Document();
        // Only top-level members are matched. "wallet" is found, but "ruby" lies inside it, so
        // nothing would be removed and a new top-level member would be added instead. Removing
        // first also means that a replaced member moves to the end of the text.
        document.Remove(key);
        // The C# null and the string "null" differ: the first drops the member, the second writes
        // it with a JSON null.
        if (member is not null)
        {
            // JRaw is written out exactly as given and is not checked, so a caller can put in a
            // member of the wrong shape: With("coral", "[]") ends the text with "coral":[]}.
            document[key] = new JRaw(member);
        }

        return document.ToString(Formatting.None);
    }
}

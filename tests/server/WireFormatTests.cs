/*
 * Checks the form in which data travels between client and server: enciphered bodies, padded files
 * and JSON. ConnectCode turns text into Base64 of enciphered blocks, and Rijndael256 works on the
 * bytes below it. Both get the same key and vector, so a test can encode with one and inspect or
 * prepare the bytes with the other.
 */
using System.Security.Cryptography;
using System.Text;
using Marbello.Protocol;

namespace Marbello.Server.Tests;

public sealed class WireFormatTests
{
    /// <summary>
    /// Key and vector have 32 characters each; blocks are 32 bytes long.
    /// </summary>
    private const string Key = "abcdefghijklmnopqrstuvwxyzABCDEF";
    private const string Vector = "0123456789012345678901234567890A";

    private readonly ConnectCode _code = new(Key, Vector);
    private readonly Rijndael256 _cipher = new(Key, Vector);

    [Theory]
    [InlineData("{}", "4OGiD590PGZPR5hFFSZIwrlXHbP2/y1tDQ4mBpWPwMU=")]
    [InlineData("""{"nickname":"こまどり鉄道の運転士"}""",
        "a9jcrT3PSIpJPmksqz/NmtNw/OhcA9lBUGjWbsoXE00iTrUWqWvghbo4QtH2bLrA389bOjIJC8D/vs7pg3AWmw==")]
    public void The_body_cipher_agrees_with_a_separate_implementation(string plain, string wire)
    {
        Assert.Equal(wire, ConnectCode.EscapeLongDataString(_code.Encode(plain)));
        Assert.Equal(plain, _code.Decode(wire));
    }

    /// <summary>
    /// A body of 32 bytes already fills its block, yet 32 spaces are added, so 64 bytes are sent.
    /// </summary>
    [Fact]
    public void A_body_of_whole_blocks_gets_a_further_block_of_spaces()
    {
        var body = new string('x', 32);
        var sent = _cipher.Decrypt(Convert.FromBase64String(_code.Encode(body)));

        Assert.Equal(body + new string(' ', 32), Encoding.UTF8.GetString(sent));
    }

    /// <summary>
    /// None of these works as a padding count: 0 counts nothing, 3 is not repeated three times, and
    /// z is 122, more than a block holds.
    /// </summary>
    [Theory]
    [InlineData("\0")]
    [InlineData("\u0002\u0003\u0003")]
    [InlineData("z")]
    public void An_ending_that_is_no_padding_is_kept(string ending)
    {
        // Filled up to exactly one block, so that Encrypt adds no zeros of its own.
        var text = ending.PadLeft(32, 'x');

        Assert.Equal(text, _code.Decode(Convert.ToBase64String(_cipher.Encrypt(Encoding.UTF8.GetBytes(text)))));
    }

    /// <summary>
    /// The first is no Base64 at all; the second is valid but gives only 3 bytes.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("QUJD")]
    public void What_is_not_Base64_of_whole_blocks_is_refused(string wire) => Assert.False(_code.TryDecode(wire, out _));

    [Fact]
    public void Files_are_padded_with_zeros_that_deciphering_keeps()
    {
        // One byte more than a block, so 31 zeros follow; a file of exactly 32 bytes gets none.
        byte[] file = [.. Enumerable.Repeat<byte>(7, 33)];

        Assert.Equal([.. file, .. new byte[31]], _cipher.Decrypt(_cipher.Encrypt(file)));
        Assert.Equal(32, _cipher.Encrypt(new byte[32]).Length);
        Assert.Throws<CryptographicException>(() => _cipher.Decrypt(file));
    }

    [Fact]
    public void A_reply_holds_the_base_keys_first_and_nothing_that_is_the_clients_own()
    {
        const string expected = """
            {"error":{"code":0,"message":"","url":"","start":"","end":""},"common":{},"shop_list":[]}
            """;

        // The flag is set to 1 to show that it is left out of the reply.
        Assert.Equal(expected, Json.Write(new ResponseShopExchange { limitedFlag = 1 }));
    }

    [Fact]
    public void Keys_that_are_missing_or_null_read_as_empty_and_unknown_ones_are_ignored()
    {
        var reply = Json.Read<ResponseTravelStart>("""{"error":null,"news":1,"travel_info":{"travel_play_id":null}}""");

        Assert.False(reply.HasError);
        Assert.Equal(("", 0f), (reply.travel_info.travel_play_id, reply.travel_info.train_position.x));
        // A missing key takes the default of its field, which for sound_id is 1 and not zero.
        Assert.Equal(1, Json.ReadRows<MasterMap>("""{"json":[{"map_id":3}]}""").Single().sound_id);
    }

    [Fact]
    public void A_vector_has_lower_case_keys()
    {
        const string text = """{"map_id":99,"home_pos":{"x":1.5,"y":0,"z":-2},"layout_info":[]}""";

        Assert.Equal(new Vector3(1.5f, 0, -2), Json.Read<HomeMapLayout>(text).home_pos);
        // Text written from the object must match exactly, including the order of keys and numbers
        // without needless decimals.
        Assert.Equal(text, Json.Write(Json.Read<HomeMapLayout>(text)));
    }

    /// <summary>
    /// The refused cases include a missing retry_id, a number given as text, 2147483648 (one above
    /// the largest int), a null list entry and 1e99, which no float can hold.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"map_id":1}""")]
    [InlineData("""{"retry_id":"a","map_id":"1"}""")]
    [InlineData("""{"retry_id":"a","map_id":2147483648}""")]
    [InlineData("""{"retry_id":"a","layout_info":[null]}""")]
    [InlineData("""{"retry_id":"a","layout_info":[{"x":1e99}]}""")]
    public void A_malformed_body_is_refused(string text) => Assert.False(Json.TryRead<PostMapLayoutEdit>(text, out _));
}

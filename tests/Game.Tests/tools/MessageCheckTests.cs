/*
 * Feeds small C# sources, as pairs of file name and text, to MessageCheck.Problems together with a
 * table of declared messages. Each test compares the whole list of problems, so wording, order and
 * position all count. Positions are line and column from one, counted in the text after the raw
 * string's indentation is stripped, so adding a line to a sample shifts the expected numbers.
 */
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class MessageCheckTests
{
    /// <summary>
    /// Maps the constant's name, as code writes it after BusMessage, to the message text that
    /// reports quote. Most pairs differ in case, so a report that quoted the name instead would
    /// fail.
    /// </summary>
    private static readonly Dictionary<string, string> Declared = new()
    {
        ["SHOOT_GO"] = "SHOOT_GO",
        ["Heard"] = "HEARD",
        ["Unheard"] = "UNHEARD",
        ["Unsent"] = "UNSENT",
        ["Switched"] = "SWITCHED",
        ["Idle"] = "IDLE",
    };

    [Fact]
    public void A_send_without_a_listener_and_a_listener_without_a_send_are_each_reported_where_they_stand()
    {
        // Both branches of the conditional count as sent, so neither Switched nor Idle is
        // reported. The mentions of Unheard in a comment and in a string count for nothing.
        const string sender = """
            class Sender
            {
                void Fire(ShootData shot)
                {
                    EventBus.Send(BusMessage.SHOOT_GO, shot);
                    EventBus.Send<int>(BusMessage.Heard, 1);
                    EventBus.Send(BusMessage.Unheard);
                    // EventBus.Listen(BusMessage.Unheard, Fire) is a comment, and hears nothing.
                    string text = "EventBus.Listen(BusMessage.Unheard, Fire)";
                    EventBus.Send(on ? BusMessage.Switched : BusMessage.Idle, true);
                    EventBus.Send("SHOOT_GO", shot);
                }
            }
            """;
        // ListenForGood counts as listening. MarkPermanent and a name nested in another call do
        // not count as sending Unsent, and Unlisten and HasListener do not count as listening to
        // Unheard.
        const string listener = """
            class Listener
            {
                void Create()
                {
                    EventBus.MarkPermanent(BusMessage.Unsent);
                    EventBus.Listen<ShootData>(BusMessage.SHOOT_GO, OnShot);
                    ListenForGood<int>(BusMessage.Heard, OnHeard);
                    EventBus.Listen<bool>(
                        kind switch { 0 => BusMessage.Switched, _ => BusMessage.Idle },
                        OnSwitch);
                    EventBus.Listen(BusMessage.Unsent, OnNothing);
                    EventBus.Unlisten(BusMessage.Unheard, OnNothing);
                    if (EventBus.HasListener(BusMessage.Unheard))
                        Send(Other(BusMessage.Unsent));
                }
            }
            """;

        List<string> problems = MessageCheck.Problems([("Sender.cs", sender), ("Listener.cs", listener)], Declared);

        Assert.Equal(
            [
                "Sender.cs(11,9): the bus call names its message by a string",
                "Sender.cs(7,23): \"UNHEARD\" is sent and never listened to",
                "Listener.cs(11,25): \"UNSENT\" is listened to and never sent",
            ],
            problems);
    }

    [Fact]
    public void A_message_that_nothing_uses_and_two_names_for_one_message_are_reported()
    {
        const string declaring = """
            public static class BusMessage
            {
                public const string Loose = "LOOSE";
            }
            """;
        // First and Second are declared only in this table and not in the sample source, so the
        // report of their shared text has no position.
        var declared = new Dictionary<string, string> { ["Loose"] = "LOOSE", ["First"] = "SAME", ["Second"] = "SAME" };
        const string user = "class User { void Go() { EventBus.Send(BusMessage.First); "
            + "EventBus.Listen(BusMessage.Second, Go); } }";

        List<string> problems = MessageCheck.Problems([("BusMessage.cs", declaring), ("User.cs", user)], declared);

        // Sends and listeners are matched by constant name, not by text: First is sent and Second
        // listened to, so both are reported although both stand for SAME.
        Assert.Equal(
            [
                "User.cs(1,40): \"SAME\" is sent and never listened to",
                "BusMessage.cs(3,25): \"LOOSE\" is neither sent nor listened to",
                "User.cs(1,75): \"SAME\" is listened to and never sent",
                "\"SAME\" has more than one name: First, Second",
            ],
            problems);
    }
}

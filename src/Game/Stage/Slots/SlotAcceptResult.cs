/*
 * Answers an offer to a slot; SpawnSlot passes on its acceptor's FakeAccept or DontAccept and
 * turns other answers into Accept.
 */
namespace Tovin.Manipulation.Drop;

public enum SlotAcceptResult
{
    None,
    Accept,
    FakeAccept,
    InteractionAccept,
    DontAccept,
}

namespace Pelmora.Client.Core;

/// <summary>The bits of the chat type byte.</summary>
[Flags]
public enum eCHATTYPE : byte
{
    CHATTYPE_CHATTING = 0,
    CHATTYPE_TARGET = 1,
    CHATTYPE_AREA_ALL = 2,
    CHATTYPE_NOTICE = 4,
    CHATTYPE_NOTICE_ALL = 6,
    CHATTYPE_FAQ = 8,
    CHATTYPE_ADMIN = 128,
    CHATTYPE_ADMIN_WHISPER = 129,
    CHATTYPE_FLAG = 255,
}

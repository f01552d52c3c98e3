/*
 * Names the outcomes a report can carry; OK is zero, so Error also reads OK before completion and
 * alone proves nothing.
 */
namespace Fiveside.Core.Processes;

/// <summary>How a piece of asynchronous work ended.</summary>
public enum ErrorTypes
{
    OK,
    Unknow,
    NotFind,
    Initialization,
    BridgeAccessKeyNotSetUp,
    TimeOut,
    PlayFabError,
    JsonParsing,
    ConfigLoading,
    BridgeProcess,
    writingError,
    AssetLoadError,
    FirebaseError,
    FirebaseAuthError,
    FirebaseRemoteConfigError,
    FirebaseFirestoreError,
    FirebaseTimeout,
}

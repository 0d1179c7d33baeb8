/*
 * Sends the honor wall's requests and sorts their outcomes. HonorWallOps builds the routines, and
 * HonorWallInternal starts them and routes the results. A refusal's message goes to onFailed,
 * while error texts and unexpected response codes go to onError.
 */
namespace HalvorixSocial.HonorWall;

using HalvorixSocial.Model;

/// <summary>The honor wall, with the service's refusals told apart from other errors.</summary>
public sealed class HonorWallInternal : SocialDataStore
{
    private static HonorWallInternal? _instance;

    private readonly HonorWallOps _ops = new();

    public static HonorWallInternal GetInstance() => _instance ??= new HonorWallInternal();

    /// <summary>
    /// A 201 reaches onSuccess as null, since HandleResponse passes on data for a 200 only.
    /// </summary>
    public void GetHonors(Action<HonorWallResponse?>? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(_ops.GetHonors(response => HandleResponse(response, onSuccess, onError), MessageTo(onFailed), onError));

    /// <summary>
    /// The answer's data is ignored, so 200 and 201 both simply mean success.
    /// </summary>
    public void GrantHonor(int honorId, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Start(_ops.GrantHonor(
            honorId, response => HandleResponse(response, _ => onSuccess?.Invoke(), onError), MessageTo(onFailed), onError));
}

public sealed class HonorWallOps : GenericResponseOps
{
    public IEnumerator<Wait> GetHonors(
        Action<GenericResponse<HonorWallResponse>> onResponse, Action<WebAnswer> onFailedResponse,
        Action<string>? onError) =>
        Post(Endpoints.HonorWallEp, new SocialBaseData(), onResponse, onError, onFailedResponse);

    public IEnumerator<Wait> GrantHonor(
        int honorId, Action<GenericResponse<HonorWallGrantResponse>> onResponse, Action<WebAnswer> onFailedResponse,
        Action<string>? onError) =>
        Post(Endpoints.HonorWallGrantEp, new HonorWallGrantRequest { id = honorId },
            onResponse, onError, onFailedResponse);
}

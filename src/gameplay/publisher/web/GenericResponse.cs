namespace HalvorixSDK;

/// <summary>A finished request with its body read as a <typeparamref name="T"/>.</summary>
public sealed class GenericResponse<T>(WebAnswer answer, T? data)
{
    public long responseCode = answer.Status;
    public string? errorMessage = answer.Error;
    public bool isNetworkError = answer.Result == WebResult.ConnectionError;
    public bool isHttpError = answer.Result == WebResult.HttpError;
    public T? data = data;
}

using Tovin.DefineUtils;

[assembly: DeclareDefine("DEVELOPMENT_BUILD", "Включает поведение отладочной сборки")]
[assembly: DeclareDefine("INTERNAL_BUILD", "Включает поведение сборки для внутреннего тестирования")]
[assembly: DeclareDefine("ENABLE_ASSERT", "Включает проверки вне отладочной сборки")]
[assembly: DeclareDefine("ENABLE_ERROR_CONSOLE", "Включает консоль ошибок вне отладочной сборки")]
[assembly: DeclareDefine("ENABLE_FPS", "Включает счётчик кадров вне отладочной сборки")]
[assembly: DeclareDefine("DISABLE_FPS", "Выключает счётчик кадров в отладочной сборке")]
[assembly: DeclareDefine("ENABLE_LOG_WRITER", "Включает запись журнала в файл в папке данных приложения")]

# The real game in a real window on a virtual screen. Sourced by .ci/run, which provides `check` and `scratch`.

game=(dotnet run --project src/Tarquel.Desktop -c Release --no-build --)
started=()

# Places on the 720x1280 screen, clear of the buttons' lettering.
english_button=(200 892)
start_button=(210 1176)

wait_for() {
  local deadline=$((SECONDS + 45))
  until "$@"; do
    [ $SECONDS -lt $deadline ] || return 1
    sleep 0.3
  done
}

start_display() {
  Xvfb -displayfd 3 -screen 0 800x1000x24 -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  started+=($!)
  wait_for test -s "$scratch/display" || return
  export DISPLAY=":$(cat "$scratch/display")" SDL_VIDEO_DRIVER=x11
  openbox >/dev/null 2>&1 &
  started+=($!)
  wait_for wmctrl -m >/dev/null 2>&1
}

stop_display() { [ ${#started[@]} = 0 ] || kill "${started[@]}" 2>/dev/null; }

# Prints a place on the game's screen in the window's pixels.
in_window() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  echo $(($1 * WIDTH / 720)) $(($2 * HEIGHT / 1280))
}

# Whether the pixel at a place meets a condition on its channels r, g and b.
shows() {
  local x y
  read -r x y < <(in_window "$1" "$2")
  [ "$(timeout 10 import -silent -window "$window" -crop "1x1+$x+$y" png:- | convert - -format "%[fx:$3]" info:)" = 1 ]
}

shows_language_choice() { shows "${english_button[@]}" 'b > 0.6 && b > 1.3 * r && b > 1.3 * g'; }
shows_title() { shows "${start_button[@]}" 'g > 0.6 && g > 1.3 * r && g > 1.3 * b'; }
find_window() { window=$(xdotool search --onlyvisible --name '^Tarquel$'); }
has_exited() { ! kill -0 "$game_process" 2>/dev/null; }
logged() { grep -q "$1" "$scratch/data/log.txt"; }

# The game must refuse to start, with one line that holds the given words.
refuses() {
  local words=$1 output
  shift
  output=$(timeout 60 "$@" 2>&1) && return 1
  echo "$output"
  [[ $output == *"$words"* && $output != *$'\n'* ]]
}

# There is no sound device here, which the game must take in its stride.
opens() {
  start_display || return
  SDL_AUDIO_DRIVER=none "${game[@]}" --data-dir "$scratch/data" --seed 1 &
  game_process=$!
  started+=($game_process)
  wait_for find_window && wait_for shows_language_choice && ! shows_title
}

click_leads_to_title() { xdotool mousemove --window "$window" $(in_window "${english_button[@]}") click 1 && wait_for shows_title; }

minimising_pauses() { xdotool windowminimize "$window" && wait_for logged Paused && wmctrl -ia "$window" && wait_for logged Resumed; }

closes_cleanly() {
  wmctrl -ic "$window" && wait_for has_exited && wait "$game_process" && logged 'Closed\.$' &&
    ! grep -B1 -m5 '^   at ' "$scratch/data/log.txt"
}

check_window() {
  mkdir "$scratch/misconfigured" && echo '{ broken' >"$scratch/misconfigured/config.json"
  check "an unknown option is named" refuses --bogus "${game[@]}" --bogus
  check "a malformed config.json is named" refuses config.json "${game[@]}" --data-dir "$scratch/misconfigured"
  check "no display is reported" refuses "no display" env SDL_VIDEO_DRIVER=offscreen "${game[@]}" --data-dir "$scratch/unseen"
  check "the window opens on the language choice" opens || return
  check "a click on English leads to the title" click_leads_to_title
  check "a second copy is turned away" refuses "Another copy" "${game[@]}" --data-dir "$scratch/data"
  check "minimising pauses the game" minimising_pauses
  check "the window closes cleanly, with no exception logged" closes_cleanly
}

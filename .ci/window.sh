# The real game in a real window on a virtual screen. Sourced by .ci/run, which provides `check` and `scratch`.

game=(dotnet run --project src/Tarquel.Desktop -c Release --no-build --)
started=()

# Places on the 720x1280 screen, clear of the buttons' lettering.
english_button=(200 892)
start_button=(210 1176)
settings_button=(665 50)
music_switch=(540 436)
effects_switch=(540 556)
quit_link=(498 896)
quit_confirmation=(488 724)

# A player past the first lessons, and the sound of the game as a machine without a sound card records it.
player=$scratch/player
recorded=$scratch/sound.raw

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
logged() { grep -q "$1" "${2:-$scratch/data}/log.txt"; }

# A plain quick click, whose press and release arrive together as a tap on a touchpad does.
press() { xdotool mousemove --window "$window" $(in_window "$1" "$2") click 1; }

# Whether the sound recorded from a byte on holds anything but silence.
sounds_after() { [ -n "$(tail -c +$(($1 + 1)) "$recorded" | od -An -v -tx1 | tr -d ' 0\n')" ]; }

box_title='Tarquel cannot start'
boxes=0

# The window of the message box that a refusal shows, if there is one.
find_box() { [ -n "${DISPLAY:-}" ] && box=$(wmctrl -l 2>/dev/null | awk -v title="$box_title" '$0 ~ " " title "$" { print $1; exit }') && [ -n "$box" ]; }

# A refusal on a screen also waits in a message box, as a player who started the game from an icon has no terminal. The box
# is pictured, and closed with the Return key.
closes_box() {
  local process=$1
  until find_box; do
    kill -0 "$process" 2>/dev/null || return 0
    sleep 0.3
  done
  boxes=$((boxes + 1))
  sleep 0.5
  import -window root "$scratch/box-$boxes.png"
  wmctrl -ia "$box" && sleep 0.3 && xdotool key Return
}

# The game must refuse to start, with one line that holds the given words and the exit status 2.
refuses() {
  local words=$1 output status
  shift
  timeout 60 "$@" >"$scratch/refusal" 2>&1 &
  local process=$!
  closes_box $process
  wait $process
  status=$?
  output=$(cat "$scratch/refusal")
  echo "$output"
  [ $status = 2 ] && [[ $output == *"$words"* && $output != *$'\n'* ]]
}

# With a screen, the refusal must have shown its box.
refuses_in_a_box() {
  local before=$boxes
  refuses "$@" && [ $boxes -gt "$before" ]
}

# There is no sound card here, which the game must take in its stride.
opens() {
  start_display || return
  "${game[@]}" --data-dir "$scratch/data" --seed 1 2>"$scratch/opening.txt" &
  game_process=$!
  started+=($game_process)
  wait_for find_window && wait_for shows_language_choice && ! shows_title
}

# The sound back-ends are tried in silence: at most one line says that the game plays without sound.
says_little_of_the_sound() { cat "$scratch/opening.txt" && [ "$(wc -l <"$scratch/opening.txt")" -le 1 ]; }

click_leads_to_title() { xdotool mousemove --window "$window" $(in_window "${english_button[@]}") click 1 && wait_for shows_title; }

minimising_pauses() { xdotool windowminimize "$window" && wait_for logged Paused && wmctrl -ia "$window" && wait_for logged Resumed; }

closes_cleanly() {
  wmctrl -ic "$window" && wait_for has_exited && wait "$game_process" && logged 'Closed\.$' &&
    ! grep -B1 -m5 '^   at ' "$scratch/data/log.txt"
}

shows_switch_on() { shows "${music_switch[0]}" "${music_switch[1]}" 'g > 0.5 && g > 1.3 * r && g > 1.3 * b'; }
stored() { grep -q "\"$1\": $2" "$player/settings.json"; }

# The music switch as it looks and as it is stored: 0 is on.
music_is() { if [ "$1" = on ]; then shows_switch_on && stored BGM 0; else ! shows_switch_on && stored BGM 1; fi; }

# A click seen twice, or not at all, would leave the switch as it was.
quick_clicks_flip_once() {
  press "${settings_button[@]}" && wait_for shows_switch_on || return
  local state=on click
  for click in 1 2 3 4 5 6 7 8 9 10; do
    if [ $state = on ]; then state=off; else state=on; fi
    press "${music_switch[@]}" && wait_for music_is $state && sleep 0.5 && music_is $state || {
      echo "click $click left the music $([ $state = on ] && echo off || echo on)"
      return 1
    }
  done
}

opens_the_menu() {
  mkdir -p "$player" && cp tests/Tarquel.Tests/game/core/saves/1.0.0.json "$player/data2.json" || return
  SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE="$recorded" "${game[@]}" --data-dir "$player" --seed 1 >/dev/null 2>&1 &
  game_process=$!
  started+=($game_process)
  wait_for find_window && wait_for shows_language_choice && press "${english_button[@]}" && wait_for shows_title &&
    press "${start_button[@]}" && wait_for logged 'Online Mode' "$player" && sleep 2 && sounds_after 0
}

switches_silence_the_game() {
  press "${music_switch[@]}" && wait_for stored BGM 1 && press "${effects_switch[@]}" && wait_for stored SFX 1 || return
  sleep 0.5
  local from
  from=$(stat -c %s "$recorded") && sleep 2 && [ "$(stat -c %s "$recorded")" -gt "$from" ] && ! sounds_after "$from"
}

quits_from_the_settings() {
  press "${quit_link[@]}" && sleep 1 && press "${quit_confirmation[@]}" && wait_for has_exited && wait "$game_process" &&
    logged 'Closed\.$' "$player" && ! grep -B1 -m5 '^   at ' "$player/log.txt"
}

check_window() {
  mkdir "$scratch/misconfigured" && echo '{ broken' >"$scratch/misconfigured/config.json"
  check "an unknown option is named" refuses --bogus "${game[@]}" --bogus
  check "a malformed config.json is named" refuses config.json "${game[@]}" --data-dir "$scratch/misconfigured"
  check "no display is reported" refuses "no display" env SDL_VIDEO_DRIVER=offscreen "${game[@]}" --data-dir "$scratch/unseen"
  check "the window opens on the language choice" opens || return
  check "the sound back-ends are tried quietly" says_little_of_the_sound
  check "a click on English leads to the title" click_leads_to_title
  check "a second copy is turned away, in a message box too" refuses_in_a_box "Another copy" "${game[@]}" --data-dir "$scratch/data"
  check "a malformed config.json is named in a message box too" refuses_in_a_box config.json "${game[@]}" --data-dir "$scratch/misconfigured"
  check "minimising pauses the game" minimising_pauses
  check "the window closes cleanly, with no exception logged" closes_cleanly || return
  check "a player's save opens on the home screen, with music" opens_the_menu || return
  check "ten quick clicks on the music switch flip it ten times" quick_clicks_flip_once || return
  check "the settings' switches silence the game" switches_silence_the_game || return
  check "the quit prompt of the settings ends the game" quits_from_the_settings
}
